namespace Kobbler.Game;

/// <summary>Looks back down the tunnel while a runaway cart closes on the ball from behind, so that the chase is seen before it lands.</summary>
public sealed class CameraOffsetXOverrideEffectLevel66Chase : CameraOffsetXOverrideEffect
{
    /// <summary>How far behind the ball, bed to ball, a cart begins to turn the view, and where the view looks back in full.</summary>
    const float FarGap = 22;
    const float NearGap = 12;

    /// <summary>Seconds ahead that a cart's gap is judged, so that the view has turned by the time a fast one arrives.</summary>
    const float Anticipation = 0.6f;

    /// <summary>Slower than this, a cart is parked in its shed, or lying wrecked, and is no threat.</summary>
    const float ComingSpeed = 1;

    /// <summary>A cart on a shelf above or in a pit below is not on the ball's way.</summary>
    const float ReachY = 7;

    /// <summary>In half screens: the ball stands right of the middle, and a running ball still sees a jump's length ahead.</summary>
    const float BackOffset = -0.36f;

    [Authored] Entity[] carts = null!;

    Framing Framing => field ??= Get<Framing>();

    public override float GetOverriddenOffset(float offset)
    {
        Vector2 ball = Framing.TargetsMidPoint;
        float ballSpeed = PlayerBalls.AliveCount > 0 ? PlayerBalls.AlivePlayerBalls[0].Body.Velocity.X : 0;
        float look = 0;
        foreach (Entity cart in carts)
        {
            if (!cart.IsAlive || cart.Find<Body>() is not { } body || body.Velocity.X < ComingSpeed)
            {
                continue;
            }

            float gap = ball.X - cart.Position.X;
            if (gap > 0 && MathF.Abs(ball.Y - cart.Position.Y) < ReachY)
            {
                float coming = gap - MathF.Max(0, body.Velocity.X - ballSpeed) * Anticipation;
                look = MathF.Max(look, Maths.InverseLerp(FarGap, NearGap, coming));
            }
        }

        return Maths.Lerp(offset, BackOffset, look * look * (3 - 2 * look));
    }
}
