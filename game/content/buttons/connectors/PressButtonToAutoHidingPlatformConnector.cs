namespace Kobbler.Game;

/// <summary>Lets the press button beside it wake sleeping platforms, each of which then sets off after its own lag.</summary>
public sealed class PressButtonToAutoHidingPlatformConnector : Component
{
    [Authored] AutoHidingPlatform[] platforms = [];

    public void ButtonPressed()
    {
        foreach (var platform in platforms)
        {
            platform.Wake();
        }
    }
}
