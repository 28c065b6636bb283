namespace Kobbler.Game;

/// <summary>How a character rolls and steers.</summary>
public sealed class BodyMoveData
{
    public float LandedAcceleration { get; init; }

    /// <summary>The share of <see cref="LandedAcceleration"/> that is left at each speed. Braking always has all of it.</summary>
    [Authored]
    public Curve LandedAccelerationCurve { get; init; } = null!;

    public float UnlandedAcceleration { get; init; }
    public float UnlandedMaxVelocity { get; init; }

    /// <summary>The rolling torque for each unit of mass.</summary>
    public float RotationAcceleration { get; init; }

    public float RotationMaxVelocityRad { get; init; }

    /// <summary>In degrees a second.</summary>
    public float RotationMaxVelocity => float.RadiansToDegrees(RotationMaxVelocityRad);
}
