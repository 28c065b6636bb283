namespace Kobbler.Engine;

/// <summary>A joint that leaves one freedom, which a motor can drive and two limits can bound.</summary>
public abstract class MotorJoint : Joint
{
    public bool UseMotor
    {
        get;
        set => Set(ref field, value);
    }

    public float MotorSpeed
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The most that the motor can exert: a force on a slider, a torque on a hinge.</summary>
    public float MaxMotorForce
    {
        get;
        set => Set(ref field, value);
    } = 10000;

    public bool UseLimits
    {
        get;
        set => Set(ref field, value);
    }

    public float LowerLimit
    {
        get;
        set => Set(ref field, value);
    }

    public float UpperLimit
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Sets the lower and the upper limit and puts them to use.</summary>
    public Vector2 Limits
    {
        get => new(LowerLimit, UpperLimit);
        set => (LowerLimit, UpperLimit, UseLimits) = (value.X, value.Y, true);
    }
}
