using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kobbler.Engine;

/// <summary>A pin. It counts in degrees <b>clockwise</b>, so that a positive motor rolls a wheel to the right.</summary>
public sealed class HingeJoint : MotorJoint
{
    /// <summary>How far it has turned since it was created.</summary>
    public float Angle => Link is RevoluteJoint hinge ? -float.RadiansToDegrees(hinge.JointAngle) : 0;

    public float Speed => (Connected?.AngularVelocity ?? 0) - Body.AngularVelocity;

    private protected override Native.Dynamics.Joints.Joint CreateLink(
        Native.Dynamics.Body connected, Native.Dynamics.Body own, Native.Common.Vector2 onConnected, Native.Common.Vector2 onOwn) =>
        new RevoluteJoint(connected, own, onConnected, onOwn) { ReferenceAngle = RestAngle };

    private protected override void Configure()
    {
        if (Link is RevoluteJoint hinge)
        {
            if (TakeChangeOfDrive())
            {
                hinge.MotorImpulse = 0;
                hinge.LimitEnabled = false;
            }

            hinge.MotorEnabled = UseMotor;
            hinge.MotorSpeed = -float.DegreesToRadians(MotorSpeed);
            hinge.MaxMotorTorque = MaxMotorForce;
            hinge.LimitEnabled = UseLimits;
            hinge.SetLimits(-float.DegreesToRadians(UpperLimit), -float.DegreesToRadians(LowerLimit));
        }
    }
}
