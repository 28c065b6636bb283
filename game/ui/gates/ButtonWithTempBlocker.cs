namespace Kobbler.Game;

/// <summary>Lets a button shut its menu's gate for one of three fixed times.</summary>
public sealed class ButtonWithTempBlocker : ButtonBlocker
{
    public void BlockMenuForClickTime() => MenuBlocker.BlockMenuForTime(0.2f);

    public void BlockMenuForSmallTime() => MenuBlocker.BlockMenuForTime(0.5f);

    public void BlockMenuForLinkTime() => MenuBlocker.BlockMenuForTime(1);
}
