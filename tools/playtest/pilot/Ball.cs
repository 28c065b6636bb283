namespace Kobbler.Playtest;

/// <summary>What the pilot can see of the player's ball, and what practice has taught it of the handling.</summary>
static class Ball
{
    public const float Radius = PlayerBall.BodyRadius;

    /// <summary>The latest ball, alive or not.</summary>
    public static PlayerBall? Player { get; set; }

    public static bool Exists => Player is { IsAlive: true };

    public static Entity Entity => Player!.Entity;

    public static Vector2 Position => Player?.Entity.Position ?? Vector2.Zero;

    public static Vector2 Velocity => Exists ? Body.Velocity : Vector2.Zero;

    /// <summary>The way that is up for the ball: 1, or -1 under inverted gravity.</summary>
    public static int Up => -Gravity.sign;

    /// <summary>Its speed against gravity.</summary>
    public static float Rise => Velocity.Y * Up;

    public static float RiseAfterJump => Entity.Get<BodyJump>() is var jump && jump.Mode == BodyJump.JumpMode.Velocity
        ? jump.Data.JumpVelocity
        : Rise + jump.Data.JumpVelocity * jump.Data.ImpulseCurve.Evaluate(Rise);

    public static float Weight => Gravity.magnitude * Body.GravityScale;

    public static float Drag => Body.Drag;

    public static float AirAcceleration => Entity.Get<BodyMove>().Data.UnlandedAcceleration;

    public static float AirSpeedLimit => Entity.Get<BodyMove>().Data.UnlandedMaxVelocity;

    /// <summary>It stands where it could jump from. The head of an enemy does not count.</summary>
    public static bool IsGrounded =>
        Player?.BodyCollision is { bottomCollision: true, landedNotCharacterCollision: true } or { bottomStuck: true };

    /// <summary>False while a boss's cut scene has taken the controls away.</summary>
    public static bool IsSteerable => Player is { IsAliveState: true, PlayerJump.inputEnabled: true };

    public static LayerMask Obstacles => Layers.MaskFor(Layers.IndexOf(Entity.Layer));

    /// <summary>The names of the solid things that it touches.</summary>
    public static string Touching
    {
        get
        {
            var near = new Collider[16];
            int count = Physics.OverlapCircle(Position, Radius + 0.1f, near, Obstacles);
            return string.Join(", ", near.Take(count).Select(found => found.Entity).Where(found => found != Entity).Distinct());
        }
    }

    static Body Body => Player!.Body;
}
