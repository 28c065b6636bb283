namespace Kobbler.Game;

/// <summary>A zone that marks which way the camera would be kicked. The camera follows no kick, so it does nothing in play.</summary>
public sealed class CameraKicker : Component
{
    public const float kickVelocity = 15;

    [Authored] public Vector2 kickDirection;
}
