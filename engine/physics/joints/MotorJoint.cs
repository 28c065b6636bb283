namespace Kobbler.Engine;

/// <summary>A joint that leaves one freedom, which a motor can drive and two limits can bound.</summary>
public abstract class MotorJoint : Joint
{
    int drive;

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

    /// <summary>
    /// Whether the motor has started, stopped or turned round since this was last asked. One that stalled against a limit has
    /// wound the solver up to its full force, and unless that is dropped it stays stuck for many steps.
    /// </summary>
    private protected bool TakeChangeOfDrive()
    {
        int before = drive;
        drive = UseMotor ? MathF.Sign(MotorSpeed) : 0;
        return drive != before;
    }
}
