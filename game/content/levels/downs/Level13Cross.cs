namespace Kobbler.Game;

/// <summary>
/// A capstan: the cross that the ball turns winds a bridge out along its rail, and lets it back as the cross unwinds. A pawl
/// holds the cross to the pace of its spring on the way back, so that a ball rolling off it the wrong way cannot throw the
/// bridge home at once.
/// </summary>
public sealed class Level13Cross : Component
{
    /// <summary>How much faster than its spring the cross may turn back before the pawl catches it, in degrees a second.</summary>
    const float PawlSlack = 3;

    /// <summary>The torque with which the pawl holds the cross: far more than a ball can put on it.</summary>
    const float PawlTorque = 400;

    /// <summary>How quickly the bridge makes up any slip between it and the cross, as a share of the slip a second.</summary>
    const float CatchUp = 8;

    [Authored] SliderJoint bridgeJoint = null!;
    [Authored] float gearRatio;

    HingeJoint crossJoint = null!;
    float springTorque;

    /// <summary>Drives the rail's motor at this speed with the force that it was given.</summary>
    public static void SetJointSpeed(SliderJoint joint, float speed) => joint.MotorSpeed = speed;

    protected override void OnCreate()
    {
        crossJoint = Get<HingeJoint>();
        springTorque = crossJoint.MaxMotorForce;
    }

    protected override void OnStep()
    {
        bool thrownBack = crossJoint.Speed < crossJoint.MotorSpeed - PawlSlack;
        crossJoint.MaxMotorForce = thrownBack ? PawlTorque : springTorque;
        float slip = float.DegreesToRadians(crossJoint.Angle) * gearRatio - bridgeJoint.Translation;
        SetJointSpeed(bridgeJoint, RackAndPinion.RailSpeed(crossJoint, gearRatio) + slip * CatchUp);
    }
}
