namespace Kobbler.Game;

/// <summary>Makes the label beside it say how a setting stands.</summary>
public abstract class SwitchLabel : Component
{
    protected abstract string Term { get; }

    public virtual void OnButtonClick() => Refresh();

    protected static string OnOrOff(bool on) => on ? "ON" : "OFF";

    protected void Refresh() => Get<Localize>().Term = Term;

    protected override void OnEnable() => Refresh();
}
