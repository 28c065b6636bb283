namespace Kobbler.Playtest;

/// <summary>An enemy to be landed on, and a guess at where it will be by then.</summary>
sealed class Quarry(Entity enemy)
{
    public const float SafeDistance = 2.8f;

    /// <summary>A jump from nearer than this would graze the enemy on the way up.</summary>
    public const float TooClose = 1.9f;

    // A box tumbles along in lurches; this is the time over which its pace is judged.
    const float Smoothing = 0.1f;

    // How far past the end of its patrol a box goes before it has turned, and the time that this costs it.
    const float Overshoot = 0.5f;
    const float TurningTime = 0.25f;

    float pace = Measures.Velocity(enemy).X;

    /// <summary>Call it once a frame.</summary>
    public Target Aim()
    {
        pace = Maths.Lerp(pace, Measures.Velocity(enemy).X, MathF.Min(Clock.Delta / Smoothing, 1));
        float x = enemy.Position.X;
        Target head = Target.OnTopOf(enemy, x) with { Velocity = Vector2.Zero };
        float seconds = (Ball.IsGrounded ? Flight.OfJump : Flight.Present).TimeToLandOn(head) ?? 0.5f;
        float then = x + pace * seconds;
        if (enemy.Find<EnemyMove>() is { } patrol && !patrol.NoLimits() && Measures.Member(patrol, "stopLimitsEnabled") is true)
        {
            float turn = pace < 0 ? MathF.Min(patrol.leftMoveLimit - Overshoot, x) : MathF.Max(patrol.rightMoveLimit + Overshoot, x);
            float afterTurn = (then - turn) / pace;
            then = afterTurn > 0 ? turn - pace * MathF.Max(afterTurn - TurningTime, 0) : then;
        }

        return head with { Velocity = new Vector2((then - x) / seconds, 0) };
    }

    /// <summary>Where to keep to while there is no landing on it: near, but out of its reach.</summary>
    public static float StandOff(Target head) => head.Position.X - head.Direction * SafeDistance;
}
