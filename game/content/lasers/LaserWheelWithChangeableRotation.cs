namespace Kobbler.Game;

/// <summary>A wheel of lasers whose speed a button changes, within limits.</summary>
public sealed class LaserWheelWithChangeableRotation : LaserWheelWithAutoRotation
{
    [Authored] float maxMotorSpeed;
    [Authored] float minMotorSpeed;
    [Authored] float motorAcceleration;

    /// <summary>Degrees a second, clockwise.</summary>
    public float MotorSpeed
    {
        get => hingeJoint.MotorSpeed;
        set => hingeJoint.MotorSpeed = Math.Clamp(value, minMotorSpeed, maxMotorSpeed);
    }

    public float MotorAcceleration => motorAcceleration;
}
