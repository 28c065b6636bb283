namespace Kobbler.Game;

/// <summary>For towers and shafts: frames the floor that the ball last stood on, and lets a plain jump go by.</summary>
public sealed class CameraOffsetYOverrideEffectFollow : CameraOffsetYOverrideEffect
{
    /// <summary>The floor is taken up over a few steps, because the ball still counts as landed as it takes off.</summary>
    const float Settling = 0.2f;

    /// <summary>How far above a standing ball the middle of the view lies.</summary>
    [Authored] float headroom = 1.2f;

    /// <summary>How far the ball may rise from its floor before the view goes with it.</summary>
    [Authored] float jump = 3.6f;

    float? floor;

    public override float GetOverriddenOffset(float offset, Vector2 targetPosition)
    {
        float up = -Gravity.sign;
        bool standing = PlayerBalls.AlivePlayerBall(1) is { BodyCollision.landed: true };
        float risen = Math.Clamp((targetPosition.Y - (floor ?? targetPosition.Y)) * up, 0, jump) * (standing ? 1 - Settling : 1);
        floor = targetPosition.Y - risen * up;
        return floor.Value + headroom * up;
    }
}
