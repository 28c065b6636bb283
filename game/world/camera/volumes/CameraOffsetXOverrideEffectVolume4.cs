/*
 * Sums the horizontal speed of the living balls, smooths it over time and adds it to the given
 * offset.
 */
namespace Kobbler.Game;

/// <summary>Looks further ahead the faster the ball goes.</summary>
public sealed class CameraOffsetXOverrideEffectVolume4 : CameraOffsetXOverrideEffect
{
    const float VelocityPerOffset = 25;
    const float MaxOffset = 0.4f;

    float smoothedVelocityX;

    public override float GetOverriddenOffset(float offset)
    {
        float velocity = 0;
        for (int i = 0; i < PlayerBalls.AliveCount; i++)
        {
            velocity += PlayerBalls.AlivePlayerBalls[i].Body.Velocity.X;
        }

        // The gap closes by a Clock.Step share per call, and half as fast towards 0 with no ball
        // alive.
        smoothedVelocityX += Clock.Step * (velocity - smoothedVelocityX) * (PlayerBalls.AliveCount > 0 ? 1 : 0.5f);
        // A smoothed speed of 5 adds 5 / 25 = 0.2, so an offset of 0.3 gives 0.5, held to 0.4.
        return Math.Clamp(smoothedVelocityX / VelocityPerOffset + offset, -MaxOffset, MaxOffset);
    }
}
