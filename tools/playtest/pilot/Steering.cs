namespace Kobbler.Playtest;

/// <summary>Chooses left, right or neither to bring the ball to a speed or a place, allowing for presses still on their way.</summary>
sealed class Steering(Hands hands)
{
    const float GroundAcceleration = 20;

    // Plans count on this share of what the ball can do, which leaves the rest for slopes and late presses.
    const float Effort = 0.6f;

    public float PlaceTolerance => hands.UsualLag > 0 ? 0.35f : 0.2f;

    public float SpeedTolerance => hands.UsualLag > 0 ? 1 : 0.5f;

    static float Acceleration => Ball.IsGrounded ? GroundAcceleration : Ball.AirAcceleration;

    public int AtSpeed(float speed, float slack = 0)
    {
        float error = speed - Foresee().Speed;
        return MathF.Abs(error) > MathF.Max(slack, SpeedTolerance / 2) ? MathF.Sign(error) : 0;
    }

    /// <summary>Heads for a place that may be moving, so as to come to rest on it.</summary>
    public int ToPlace(float x, float placeSpeed = 0, float speedLimit = float.PositiveInfinity)
    {
        float gap = x + placeSpeed * hands.UsualLag - Foresee().X;
        float stoppable = MathF.Sqrt(2 * Effort * Acceleration * MathF.Abs(gap));
        float gentle = MathF.Abs(gap) * (hands.UsualLag > 0 ? 3.5f : 5);
        return AtSpeed(placeSpeed + MathF.CopySign(MathF.Min(speedLimit, MathF.Min(stoppable, gentle)), gap));
    }

    /// <summary>Steers in the air to be at a target in so many seconds: as slowly as can be if soft, else at an even speed.</summary>
    public int ToMeet(Target target, float seconds, bool soft)
    {
        float gap = target.Position.X + target.Velocity.X * hands.UsualLag - Foresee().X;
        float left = MathF.Max(seconds - hands.UsualLag, 0.08f);
        float distance = MathF.Abs(gap);
        if (!soft)
        {
            return AtSpeed(target.Velocity.X + gap / left, slack: 0.2f / left);
        }

        // Cruise, then brake to a halt just in time; where that cannot be done, brake all the way.
        float braking = Effort * Ball.AirAcceleration;
        float spare = left * left - 2 * distance / braking;
        float speed = spare > 0 ? braking * (left - MathF.Sqrt(spare)) : distance / left + braking * left / 2;
        return AtSpeed(target.Velocity.X + MathF.CopySign(speed, gap));
    }

    (float X, float Speed) Foresee()
    {
        (float x, float speed) = (Ball.Position.X, Ball.Velocity.X);
        for (float ahead = 0; ahead < hands.UsualLag; ahead += Clock.Step)
        {
            int direction = hands.DirectionIn(ahead);
            speed += direction * speed < Ball.AirSpeedLimit ? direction * Acceleration * Clock.Step : 0;
            x += speed * Clock.Step;
        }

        return (x, speed);
    }
}
