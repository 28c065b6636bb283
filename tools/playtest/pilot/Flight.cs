namespace Kobbler.Playtest;

/// <summary>The ball's flight from where it is, if it sets off against gravity at a given speed.</summary>
readonly record struct Flight(float Rise)
{
    const float Longest = 8;

    public static Flight Present => new(Ball.Rise);

    public static Flight OfJump => new(Ball.RiseAfterJump);

    public float Apex
    {
        get
        {
            float height = 0;
            for (float rise = Next(Rise), time = 0; rise > 0 && time < Longest; rise = Next(rise), time += Clock.Step)
            {
                height += rise * Clock.Step;
            }

            return height;
        }
    }

    /// <summary>The seconds until it comes down to a target's height; null if it never gets that high.</summary>
    public float? TimeToLandOn(Target target)
    {
        (float above, float rise, float targetRise) = (-target.Height, Rise, target.Velocity.Y * Ball.Up);
        bool wasAbove = above > -0.1f;
        for (float time = Clock.Step; time < Longest; time += Clock.Step)
        {
            rise = Next(rise);
            above += (rise - targetRise) * Clock.Step;
            wasAbove |= above > 0;
            if (above <= 0 && rise < targetRise)
            {
                return wasAbove ? time : null;
            }
        }

        return null;
    }

    /// <summary>The seconds until it first passes a target's height, or until it comes nearest.</summary>
    public float TimeToPass(Target target)
    {
        if (target.Height <= 0)
        {
            return TimeToLandOn(target) ?? Clock.Step;
        }

        float time = Clock.Step;
        for (float rise = Next(Rise), below = target.Height; rise > 0 && below > 0 && time < Longest; rise = Next(rise))
        {
            below -= rise * Clock.Step;
            time += Clock.Step;
        }

        return time;
    }

    /// <summary>How far the ball gets in the air in so many seconds, with one direction held.</summary>
    public static float Reach(int direction, float seconds)
    {
        float speed = Ball.Velocity.X * direction;
        float gaining = Math.Clamp((Ball.AirSpeedLimit - speed) / Ball.AirAcceleration, 0, seconds);
        return speed * seconds + Ball.AirAcceleration * gaining * (seconds - gaining / 2);
    }

    static float Next(float rise) => (rise - Ball.Weight * Clock.Step) * (1 - Ball.Drag * Clock.Step);
}
