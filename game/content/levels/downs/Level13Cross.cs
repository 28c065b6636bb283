namespace Kobbler.Game;

/// <summary>A capstan: the cross that the ball turns winds a bridge out along its rail, and lets it back as the cross unwinds.</summary>
public sealed class Level13Cross : Component
{
    [Authored] SliderJoint bridgeJoint = null!;
    [Authored] float gearRatio;

    HingeJoint crossJoint = null!;

    /// <summary>Drives the rail's motor at this speed with the force that it was given.</summary>
    public static void SetJointSpeed(SliderJoint joint, float speed) => joint.MotorSpeed = speed;

    protected override void OnCreate() => crossJoint = Get<HingeJoint>();

    protected override void OnStep() => SetJointSpeed(bridgeJoint, RackAndPinion.RailSpeed(crossJoint, gearRatio));
}
