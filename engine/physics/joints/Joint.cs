namespace Kobbler.Engine;

/// <summary>
/// Ties the body of its entity to another body or to the world, as the two stand when it is created.
/// Disabling it lets go; so does the end of either body.
/// </summary>
[Order(Order.Engine)]
public abstract class Joint : Component
{
    Vector2? connectedAnchor;
    bool isStale;

    /// <summary>The body at the other end; none means the world.</summary>
    public Body? Connected { get; set; }

    /// <summary>The joint's place on its own entity.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Its place on the connected body, or in the world. Unless given, where <see cref="Anchor"/> lies at creation.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor ?? ToFrame(Connected, Entity.ToWorld(Anchor));
        set
        {
            connectedAnchor = value;
            Rebuild();
        }
    }

    /// <summary>Whether the two bodies also bump into each other.</summary>
    public bool CollideConnected { get; set; }

    public Body Body => field ??= Entity.FindInParents<Body>() ?? throw new InvalidOperationException("A joint needs a body.");

    public Vector2 WorldAnchor => Entity.ToWorld(Anchor);
    public Vector2 WorldConnectedAnchor => Vector2.Transform(ConnectedAnchor, Frame(Connected));

    internal Native.Dynamics.Joints.Joint? Link { get; private set; }

    /// <summary>In radians, how far the body was turned against the connected one at creation.</summary>
    private protected float RestAngle { get; private set; }

    protected override void OnCreate()
    {
        connectedAnchor = ConnectedAnchor;
        RestAngle = float.DegreesToRadians(Body.Entity.Rotation - (Connected?.Entity.Rotation ?? 0));
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        Detach();
        Physics.Remove(this);
    }

    /// <summary>Makes the library's joint, with the connected body first and the anchors in each body's own frame.</summary>
    private protected abstract Native.Dynamics.Joints.Joint CreateLink(
        Native.Dynamics.Body connected, Native.Dynamics.Body own, Native.Common.Vector2 onConnected, Native.Common.Vector2 onOwn);

    /// <summary>Hands the settings that may change during play to the library's joint.</summary>
    private protected virtual void Configure()
    {
    }

    private protected void Rebuild() => isStale = true;

    private protected void Set<T>(ref T member, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(member, value))
        {
            member = value;
            Configure();
        }
    }

    internal void Sync()
    {
        if (isStale)
        {
            isStale = false;
            Detach();
        }

        if (Link == null && Body.IsInWorld && Connected is null or { IsInWorld: true })
        {
            Link = CreateLink(
                Connected?.Solid ?? Physics.Ground, Body.Solid, ConnectedAnchor.ToNative(), ToFrame(Body, WorldAnchor).ToNative());
            Link.CollideConnected = CollideConnected;
            Configure();
            Physics.World.Add(Link);
            Body.Joints.Add(this);
            Connected?.Joints.Add(this);
        }
    }

    internal void Detach()
    {
        if (Link != null)
        {
            Physics.World.Remove(Link);
            Link = null;
            Body.Joints.Remove(this);
            Connected?.Joints.Remove(this);
        }
    }

    // Bodies have a position and a rotation, but no scale.
    private protected static Matrix3x2 Frame(Body? body) => body == null
        ? Matrix3x2.Identity
        : Matrix3x2.CreateRotation(float.DegreesToRadians(body.Entity.Rotation)) * Matrix3x2.CreateTranslation(body.Entity.Position);

    private protected static Vector2 ToFrame(Body? body, Vector2 point)
    {
        Matrix3x2.Invert(Frame(body), out Matrix3x2 inverse);
        return Vector2.Transform(point, inverse);
    }
}
