namespace Kobbler.Game;

/// <summary>How a character jumps.</summary>
public sealed class BodyJumpData
{
    public float JumpVelocity { get; init; }
    public float JumpCooldownTime { get; init; }

    /// <summary>The share of <see cref="JumpVelocity"/> that an impulse jump adds, by how fast the body is already rising.</summary>
    [Authored]
    public Curve ImpulseCurve { get; init; } = null!;
}
