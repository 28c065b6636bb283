namespace Kobbler.Game;

/// <summary>A plank that is hauled along its rail, gathering and losing speed smoothly.</summary>
public abstract class ChainPlankDrive : RailMechanism
{
    /// <summary>Never faster, either way, than the scene made the motor.</summary>
    public float MotorSpeed
    {
        get => sliderJoint.MotorSpeed;
        set => sliderJoint.MotorSpeed = Math.Clamp(value, -motorSpeed, motorSpeed);
    }

    protected void Accelerate(float acceleration) => MotorSpeed += acceleration * Clock.Step;
}
