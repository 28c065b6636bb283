namespace Kobbler.Game;

/// <summary>Lets a level's script work the motor of the hinge beside it.</summary>
public sealed class HingeJointMotor : Component
{
    HingeJoint hingeJoint => field ??= Entity.Get<HingeJoint>();

    public void RotateRight() => Rotate(1);

    public void RotateLeft() => Rotate(-1);

    /// <summary>Keeps the direction.</summary>
    public void SetSpeed(float speed) => hingeJoint.MotorSpeed = MathF.Abs(speed) * (hingeJoint.MotorSpeed < 0 ? -1 : 1);

    public void StopRotation() => hingeJoint.UseMotor = false;

    public void RestoreRotation() => hingeJoint.UseMotor = true;

    void Rotate(int sign)
    {
        hingeJoint.UseMotor = true;
        hingeJoint.MotorSpeed = sign * MathF.Abs(hingeJoint.MotorSpeed);
    }
}
