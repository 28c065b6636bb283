using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kobbler.Engine;

/// <summary>A rigid body, shaped by the colliders on its entity and on those below it that have no body of their own.</summary>
[Order(Order.Engine)]
public sealed class Body : Component
{
    Native.Dynamics.Joints.Joint? restraint;
    Vector2 seenPosition;
    float seenRotation;
    bool massChanged = true;
    bool restraintChanged;

    public BodyType Type
    {
        get;
        set
        {
            field = value;
            ApplyType();
            massChanged = restraintChanged = true;
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value;
            massChanged = true;
        }
    } = 1;

    /// <summary>Takes <see cref="Mass"/> from the area and density of the colliders.</summary>
    public bool AutoMass { get; set; }

    /// <summary>Where the weight sits, relative to the entity; the middle of the colliders unless given.</summary>
    public Vector2? CenterOfMass { get; init; }

    public float GravityScale
    {
        get;
        set
        {
            field = value;
            WakeUp();
        }
    } = 1;

    /// <summary>The share of its speed that the body loses in a second. From 60 up it stops dead.</summary>
    public float Drag
    {
        get => Solid.LinearDamping;
        set => Solid.LinearDamping = value;
    }

    public float AngularDrag
    {
        get => Solid.AngularDamping;
        set => Solid.AngularDamping = value;
    }

    public Freeze Freeze
    {
        get;
        set
        {
            restraintChanged |= ((field ^ value) & Freeze.Position) != 0;
            field = value;
            Solid.FixedRotation = value.HasFlag(Freeze.Rotation);
            massChanged = true;
            WakeUp();
        }
    }

    /// <summary>The surface of those of its colliders that have none of their own.</summary>
    public PhysicsMaterial Material
    {
        get;
        set
        {
            field = value;
            foreach (Collider collider in Colliders)
            {
                collider.ApplyMaterial();
            }
        }
    } = PhysicsMaterial.Default;

    /// <summary>While false the body neither moves nor touches anything, and its joints are slack.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            Physics.Invalidate();
        }
    } = true;

    /// <summary>Keeps a small fast body from passing through other moving ones.</summary>
    public bool IsBullet
    {
        get => Solid.IsBullet;
        set => Solid.IsBullet = value;
    }

    public bool CanSleep
    {
        get => Solid.SleepingAllowed;
        set => Solid.SleepingAllowed = value;
    }

    public Vector2 Velocity
    {
        get => Solid.LinearVelocity.ToVector();
        set => Solid.LinearVelocity = value.ToNative();
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Solid.AngularVelocity);
        set => Solid.AngularVelocity = float.DegreesToRadians(value);
    }

    public bool IsAwake => Solid.Awake;

    internal Native.Dynamics.Body Solid { get; } = new() { BodyType = Native.Dynamics.BodyType.Dynamic };
    internal List<Collider> Colliders { get; } = [];
    internal List<Joint> Joints { get; } = [];
    internal Vector2 VelocityBeforeStep { get; private set; }
    internal bool IsInWorld => Solid.World != null;
    internal bool IsMoving => Solid.Enabled && Type != BodyType.Static;

    /// <summary>Pushes at the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 force) => Solid.ApplyForce(force.ToNative(), Solid.WorldCenter);

    public void AddForceAt(Vector2 force, Vector2 point) => Solid.ApplyForce(force.ToNative(), point.ToNative());

    public void AddTorque(float torque) => Solid.ApplyTorque(torque);

    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>Slows the body to this speed if it is faster.</summary>
    public void LimitSpeed(float limit)
    {
        if (Velocity.LengthSquared() > limit * limit)
        {
            Velocity = Velocity.Limited(limit);
        }
    }

    /// <summary>The velocity of the body's material at a point of the world.</summary>
    public Vector2 VelocityAt(Vector2 point) => Solid.GetLinearVelocityFromWorldPoint(point.ToNative()).ToVector();

    /// <summary>Holds the body still until something touches or pushes it.</summary>
    public void Sleep() => Sleep([this]);

    /// <summary>Holds the bodies still until something touches or pushes them: a chain of them at the cost of one.</summary>
    public static void Sleep(IEnumerable<Body> bodies)
    {
        // Joining the world wakes a body, so get that over with.
        Physics.Sync();
        foreach (Body body in bodies)
        {
            body.Solid.Awake = false;
        }
    }

    public void WakeUp() => Solid.Awake = true;

    protected override void OnCreate() => Physics.Add(this);

    protected override void OnEnable() => Physics.Invalidate();

    protected override void OnDisable() => Physics.Invalidate();

    protected override void OnMoved() => Physics.Invalidate();

    protected override void OnDestroy()
    {
        while (Joints.Count > 0)
        {
            Joints[^1].Detach();
        }

        while (Colliders.Count > 0)
        {
            Colliders[^1].Detach();
        }

        Physics.Remove(this);
    }

    internal void InvalidateMass() => massChanged = true;

    /// <summary>Brings the simulation up to date with whatever the game did to the entity.</summary>
    internal void SyncPose()
    {
        bool enabled = Simulated && IsRunning;
        if (!IsInWorld)
        {
            Solid.Enabled = enabled;
            Physics.World.Add(Solid);
            ApplyType();
            Teleport();
        }
        else if (Entity.Position != seenPosition || Entity.Rotation != seenRotation)
        {
            Teleport();
        }

        if (Solid.Enabled != enabled)
        {
            Solid.Enabled = enabled;
            Physics.Disturb(Solid);
        }
    }

    internal void SyncMass()
    {
        if (massChanged && Type == BodyType.Dynamic)
        {
            Weigh();
        }

        if (restraintChanged)
        {
            Restrain();
        }

        massChanged = restraintChanged = false;
    }

    internal void BeforeStep()
    {
        VelocityBeforeStep = Velocity;
        if (GravityScale != 1 && IsMoving && IsAwake)
        {
            AddForce((GravityScale - 1) * Mass * Physics.Gravity);
        }
    }

    internal void AfterStep()
    {
        if (IsMoving)
        {
            Entity.StepTo(Solid.Position.ToVector(), float.RadiansToDegrees(Solid.Rotation));
            seenPosition = Entity.Position;
            seenRotation = Entity.Rotation;
        }
    }

    void Teleport()
    {
        seenPosition = Entity.Position;
        seenRotation = Entity.Rotation;
        Solid.SetTransform(seenPosition.ToNative(), float.DegreesToRadians(seenRotation));
        restraintChanged = true;
        Physics.Disturb(Solid);
    }

    // Mass goes through density, since setting it outright would leave the inertia as it was.
    void Weigh()
    {
        float weight = 0;
        foreach (Collider collider in Colliders)
        {
            weight += collider.ApplyDensity(1);
        }

        if (weight > 0 && AutoMass)
        {
            Mass = weight;
        }
        else if (weight > 0)
        {
            foreach (Collider collider in Colliders)
            {
                collider.ApplyDensity(Mass / weight);
            }
        }

        Vector2 velocity = Velocity;
        Solid.ResetMassData();
        if (weight == 0)
        {
            Solid.Mass = Mass;
            Solid.Inertia = Mass;
        }

        if (CenterOfMass is { } center)
        {
            Solid.LocalCenter = center.ToNative();
        }

        Velocity = velocity;
    }

    // The library can only freeze rotation, so a frozen axis is a joint to the world.
    void Restrain()
    {
        if (restraint?.World != null)
        {
            Physics.World.Remove(restraint);
        }

        restraint = (Type == BodyType.Dynamic ? Freeze & Freeze.Position : Freeze.None) switch
        {
            Freeze.Position => new RevoluteJoint(Physics.Ground, Solid, Solid.WorldCenter, true),
            Freeze.X => new WheelJoint(Physics.Ground, Solid, Solid.WorldCenter, new(0, 1), true) { Frequency = 0 },
            Freeze.Y => new WheelJoint(Physics.Ground, Solid, Solid.WorldCenter, new(1, 0), true) { Frequency = 0 },
            _ => null,
        };
        if (restraint != null)
        {
            Physics.World.Add(restraint);
            Velocity *= new Vector2(Freeze.HasFlag(Freeze.X) ? 0 : 1, Freeze.HasFlag(Freeze.Y) ? 0 : 1);
        }
    }

    // The library cannot make a body static before it is in a world.
    void ApplyType() => Solid.BodyType = Type switch
    {
        BodyType.Dynamic => Native.Dynamics.BodyType.Dynamic,
        BodyType.Kinematic => Native.Dynamics.BodyType.Kinematic,
        _ => Solid.World is null ? Solid.BodyType : Native.Dynamics.BodyType.Static,
    };
}
