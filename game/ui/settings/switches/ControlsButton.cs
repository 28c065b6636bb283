namespace Kobbler.Game;

/// <summary>Says which way round the on-screen controls are.</summary>
public sealed class ControlsButton : SwitchLabel
{
    protected override string Term => TouchControls.Inverted ? "INVERTED" : "STANDARD";
}
