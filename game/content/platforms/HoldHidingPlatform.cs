/*
 * Slides the platform with the joint's motor as the base state machine changes state: outwards in
 * Opening, back in Closing, and at speed 0 in the rest.
 */
namespace Kobbler.Game;

/// <summary>A platform that slides out of its hiding place while a button is held.</summary>
public sealed class HoldHidingPlatform : HoldRailMechanism
{
    public override float OpenRatio => Maths.Clamp01(sliderJoint.Translation / sliderJoint.UpperLimit);

    protected override void OnCreate()
    {
        // This reads motorSpeed from the joint, so it must come before the speed is zeroed, or
        // both slides would get 0.
        base.OnCreate();
        sliderJoint.MotorSpeed = 0;
        sliderJoint.UseMotor = true;
    }

    protected override void Close()
    {
        Rest();
        body.Simulated = false;
    }

    protected override void Opening()
    {
        body.Simulated = true;
        Slide(motorSpeed);
    }

    protected override void Open() => Rest();

    protected override void Delay() => Rest();

    protected override void Closing() => Slide(-motorSpeed);

    void Slide(float speed)
    {
        sliderJoint.MotorSpeed = speed;
        PlayMotorSound("stick_slide");
    }

    void Rest()
    {
        sliderJoint.MotorSpeed = 0;
        StopMotorSound();
    }
}
