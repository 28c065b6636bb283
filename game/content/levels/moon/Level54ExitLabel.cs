namespace Kobbler.Game;

/// <summary>Points the way home.</summary>
public sealed class Level54ExitLabel : LaserSwitchLabel
{
    protected override void Show(bool isShown) => sprite.Enabled = isShown;
}
