namespace Kobbler.Game;

/// <summary>For towers and shafts: frames the floor that the ball last stood on, and lets a plain jump go by.</summary>
public sealed class CameraOffsetYOverrideEffectFollow : CameraOffsetYOverrideEffect
{
    /// <summary>The floor is taken up over a few steps, because the ball still counts as landed as it takes off.</summary>
    const float Settling = 0.2f;

    /// <summary>How much of the view stays above a jumping ball when a descent has lowered the view.</summary>
    const float Margin = 2f;

    /// <summary>How far above a standing ball the middle of the view lies.</summary>
    [Authored] float headroom = 1.2f;

    /// <summary>How far the ball may rise from its floor before the view goes with it.</summary>
    [Authored] float jump = 3.6f;

    /// <summary>For a descent: how far below a standing ball the view reaches at least, so that the next floor down is
    /// seen before the drop to it. A short view is lowered further, but then goes up with a jump that would leave it.</summary>
    [Authored] float below;

    float? floor;

    public override float GetOverriddenOffset(float offset, Vector2 targetPosition)
    {
        float up = -Gravity.sign;
        PlayerBall? ball = PlayerBalls.AlivePlayerBall(1);
        bool standing = ball is { BodyCollision.landed: true };
        float risen = Math.Clamp((targetPosition.Y - (floor ?? targetPosition.Y)) * up, 0, jump) * (standing ? 1 - Settling : 1);
        floor = targetPosition.Y - risen * up;

        // A short view goes up at the take-off, to where the jump will peak, for it follows with a lag.
        float rising = Math.Max((ball?.Body.Velocity.Y ?? 0) * up, 0);
        return floor.Value + Above(risen, risen + rising * rising / (2 * Gravity.magnitude)) * up;
    }

    /// <summary>How far above the floor the middle of the view is set, with the ball <paramref name="risen"/> above it
    /// on its way to <paramref name="peak"/>.</summary>
    float Above(float risen, float peak)
    {
        if (below <= 0)
        {
            return headroom;
        }

        // A wide screen then moves the view towards the ball by a share of the gap between them, and keeps the rest: the
        // height set here is that much further from the ball, so that the view's top clears the peak by the margin.
        // The level camera may show more than the main one, where a level asks for a taller view on a wide screen.
        float kept = 1 - (CameraSize.Wide ? CameraSize.WideHiddenPart : 0);
        float half = Math.Max(CameraSize.Height / 2, Get<Camera>().Size);
        return Math.Max(Math.Min(headroom, half - below) / kept, risen + (peak - risen + Margin - half) / kept);
    }
}
