using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kobbler.Engine;

/// <summary>A straight rail, along which the body moves without turning.</summary>
public sealed class SliderJoint : MotorJoint
{
    /// <summary>The library takes limits any closer than twice this to mean "hold at zero".</summary>
    const float LeastPlay = 0.006f;

    Matrix3x2 toConnected = Matrix3x2.Identity;

    /// <summary>The rail's direction on the body: 0 is its right, 90 its up.</summary>
    public float Angle
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>The rail's direction in the world.</summary>
    public Vector2 Axis
    {
        get
        {
            // Half turns keep an upright rail exactly upright.
            (float sin, float cos) = float.SinCosPi(Angle / 180);
            return Vector2.TransformNormal(new Vector2(cos, sin), toConnected * Frame(Connected)).Normalized();
        }
    }

    /// <summary>How far along the rail the body is from the connected anchor.</summary>
    public float Translation => Vector2.Dot(WorldAnchor - WorldConnectedAnchor, Axis);

    public float Speed => Vector2.Dot(Body.Velocity - (Connected?.VelocityAt(WorldAnchor) ?? default), Axis);

    protected override void OnCreate()
    {
        base.OnCreate();
        Matrix3x2.Invert(Frame(Connected), out Matrix3x2 fromWorld);
        toConnected = Entity.Matrix * fromWorld;
    }

    private protected override Native.Dynamics.Joints.Joint CreateLink(
        Native.Dynamics.Body connected, Native.Dynamics.Body own, Native.Common.Vector2 onConnected, Native.Common.Vector2 onOwn) =>
        new PrismaticJoint(connected, own, onConnected, onOwn, Axis.ToNative()) { ReferenceAngle = RestAngle };

    private protected override void Configure()
    {
        if (Link is PrismaticJoint slider)
        {
            float slack = MathF.Max(0, LeastPlay - (UpperLimit - LowerLimit) / 2);
            if (TakeChangeOfDrive())
            {
                slider.MotorImpulse = 0;
                slider.LimitEnabled = false;
            }

            slider.MotorEnabled = UseMotor;
            slider.MotorSpeed = MotorSpeed;
            slider.MaxMotorForce = MaxMotorForce;
            slider.LimitEnabled = UseLimits;
            slider.SetLimits(LowerLimit - slack, UpperLimit + slack);
        }
    }
}
