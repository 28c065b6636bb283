namespace Kobbler.Game;

/// <summary>Lets the press button beside it bring a platform out.</summary>
public sealed class PressButtonToHidingPlatformConnector : Component
{
    [Authored] PressHidingPlatform pressHidingPlatform = null!;

    public void ButtonPressed() => pressHidingPlatform.Move();
}
