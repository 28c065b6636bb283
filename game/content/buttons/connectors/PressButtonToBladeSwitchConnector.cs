namespace Kobbler.Game;

/// <summary>Lets the press button beside it start a saw.</summary>
public sealed class PressButtonToBladeSwitchConnector : Component
{
    [Authored] BladeSwitch bladeSwitch = null!;

    public void ButtonPressed() => bladeSwitch.SwitchOn();
}
