namespace Kobbler.Game;

/// <summary>Gears a shelf to the cross that the ball rolls on: the shelf turns as the cross does, and holds while it rests.</summary>
public sealed class Level9Cross : Component
{
    [Authored] HingeJoint planeJoint = null!;
    [Authored] float gearRatio = 1;

    HingeJoint crossJoint = null!;

    /// <summary>Keeps the motor's maximum force.</summary>
    public void SetJointSpeed(HingeJoint joint, float speed) => joint.MotorSpeed = speed;

    protected override void OnCreate() => crossJoint = Get<HingeJoint>();

    protected override void OnStep() => SetJointSpeed(planeJoint, crossJoint.Speed * gearRatio);
}
