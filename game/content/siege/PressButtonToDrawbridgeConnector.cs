namespace Kobbler.Game;

/// <summary>Lets the press button beside it lower a drawbridge.</summary>
public sealed class PressButtonToDrawbridgeConnector : Component
{
    [Authored] Drawbridge drawbridge = null!;

    public void ButtonPressed() => drawbridge.Lower();
}
