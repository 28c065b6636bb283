using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Kobbler.Engine;

/// <summary>A shape in the physics world. It belongs to the nearest body at or above its entity; with none it is static.</summary>
[Order(Order.Engine)]
public abstract class Collider : Component
{
    /// <summary>How far a collider may shift on its body, through rounding, before it is built anew.</summary>
    const float Tolerance = 0.002f;

    static int count;

    Native.Dynamics.Body? ownSolid;
    Matrix3x2 seenWorld;
    Matrix3x2 toBody;
    string? seenLayer;
    bool isBuilt;

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing and only reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Solid only for what lands on it from its own up; everything else passes through.</summary>
    public bool OneWay { get; set; }

    /// <summary>Its weight by area: outright for a body with automatic mass, otherwise against the body's other colliders.</summary>
    public float Density
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    /// <summary>Its surface, where that differs from its body's.</summary>
    public PhysicsMaterial? Material
    {
        get;
        set
        {
            field = value;
            ApplyMaterial();
        }
    }

    public Body? Body { get; private set; }

    /// <summary>The box around it in the world; an empty one at its position while it is switched off.</summary>
    public Rect Bounds
    {
        get
        {
            Physics.SyncIfInvalid();
            Vector2 min = Fixtures.Count > 0 ? new(float.MaxValue) : Entity.Position;
            Vector2 max = Fixtures.Count > 0 ? new(float.MinValue) : Entity.Position;
            foreach (Fixture fixture in Fixtures)
            {
                Native.Collision.AABB box = Overlaps.BoxOf(fixture);
                min = Vector2.Min(min, box.LowerBound.ToVector());
                max = Vector2.Max(max, box.UpperBound.ToVector());
            }

            return new Rect(min, max);
        }
    }

    internal int Id { get; } = ++count;
    internal int LayerIndex { get; private set; }
    internal List<Fixture> Fixtures { get; } = [];
    internal List<Collision> Touches { get; } = [];

    /// <summary>Whether it touched or overlapped the other in the latest step.</summary>
    public bool IsTouching(Collider other)
    {
        foreach (Collision touch in Touches)
        {
            if (touch.Other == other && touch.Enabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Fills the span with what it touched or overlapped in the latest step, and answers how many.</summary>
    public int GetTouching(Span<Collider> results)
    {
        int found = 0;
        foreach (Collision touch in Touches)
        {
            if (found < results.Length && touch.Enabled)
            {
                results[found++] = touch.Other;
            }
        }

        return found;
    }

    /// <summary>What overlaps it right now, on the layers that its own meets. Unlike a trigger, it need not wait for a step.</summary>
    public Collider[] Overlapping()
    {
        Physics.SyncIfInvalid();
        return [.. Overlaps.Of(this, Layers.MaskFor(LayerIndex), triggers: true)];
    }

    protected override void OnEnable()
    {
        LayerIndex = Layers.IndexOf(Entity.Layer);
        Body = Entity.FindInParents<Body>();
        Body?.Colliders.Add(this);
        Physics.Add(this);
    }

    protected override void OnDisable() => Detach();

    protected override void OnMoved() => Physics.Invalidate();

    /// <summary>Sets a field that the shape depends on.</summary>
    protected void Reshape<T>(ref T member, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(member, value))
        {
            member = value;
            isBuilt = false;
            Physics.Invalidate();
        }
    }

    /// <summary>The convex pieces, with the collider's own points taken through <paramref name="place"/>.</summary>
    private protected abstract IEnumerable<Shape> CreateShapes(Matrix3x2 place);

    /// <summary>
    /// Moves the points of the pieces, while they are out of the world, to where <see cref="CreateShapes"/> would put them,
    /// and answers whether it could. The pieces must then be exactly as new ones, or the simulation would not be the same.
    /// </summary>
    private protected virtual bool Refit(Matrix3x2 place) => false;

    internal void Detach()
    {
        Clear();
        Body?.Colliders.Remove(this);
        Physics.Remove(this, ownSolid);
        ownSolid = null;
    }

    internal void Sync()
    {
        if (Body is { Solid.Enabled: false } or { IsInWorld: false })
        {
            return;
        }

        Matrix3x2 world = Entity.Matrix;
        if (isBuilt && world == seenWorld && Entity.Layer == seenLayer)
        {
            return;
        }

        Entity frame = Body?.Entity ?? Entity;
        float angle = float.DegreesToRadians(frame.Rotation);
        Native.Dynamics.Body solid = Body?.Solid ?? (ownSolid ??= Physics.World.CreateBody());
        if (Body == null)
        {
            solid.SetTransform(frame.Position.ToNative(), angle);
            Physics.Disturb(solid);
        }

        seenWorld = world;
        Matrix3x2 local = Entity == frame
            ? Matrix3x2.CreateScale(Entity.Scale)
            : world * Matrix3x2.CreateTranslation(-frame.Position) * Matrix3x2.CreateRotation(-angle);
        if (!isBuilt || Entity.Layer != seenLayer || Differs(local, toBody))
        {
            Build(solid, local);
        }
    }

    internal void ApplyMaterial()
    {
        PhysicsMaterial material = Material ?? Body?.Material ?? PhysicsMaterial.Default;
        foreach (Fixture fixture in Fixtures)
        {
            fixture.Friction = material.Friction;
            fixture.Restitution = material.Bounciness;
        }

        // A contact keeps the mixture that it was born with.
        for (var edge = Fixtures.Count > 0 ? Fixtures[0].Body.ContactList : null; edge != null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }
    }

    /// <summary>Gives the pieces a multiple of <see cref="Density"/> and answers what they then weigh.</summary>
    internal float ApplyDensity(float factor)
    {
        float mass = 0;
        foreach (Fixture fixture in Fixtures)
        {
            fixture.Shape.Density = IsTrigger ? 0 : Density * factor;
            mass += fixture.Shape.Density > 0 ? fixture.Shape.MassData.Mass : 0;
        }

        return mass;
    }

    static bool Differs(Matrix3x2 a, Matrix3x2 b)
    {
        Matrix3x2 d = a - b;
        return MathF.Abs(d.M11) + MathF.Abs(d.M12) + MathF.Abs(d.M21) + MathF.Abs(d.M22) + d.Translation.Length() > Tolerance;
    }

    void Build(Native.Dynamics.Body solid, Matrix3x2 local)
    {
        // Pieces that are only placed anew are reused rather than left as garbage; they meet the world again as new ones would.
        bool placedAnew = isBuilt && Entity.Layer == seenLayer;
        TakeOut();
        isBuilt = true;
        toBody = local;
        seenLayer = Entity.Layer;
        LayerIndex = Layers.IndexOf(Entity.Layer);
        Matrix3x2 place = Matrix3x2.CreateTranslation(Offset) * local;
        if (MathF.Abs(local.GetDeterminant()) < Tolerance)
        {
            Fixtures.Clear();
            return;
        }

        if (!placedAnew || Fixtures.Count == 0 || !Refit(place))
        {
            Fixtures.Clear();
            foreach (Shape shape in CreateShapes(place))
            {
                Fixtures.Add(new Fixture(shape) { Tag = this, IsSensor = IsTrigger });
            }
        }

        foreach (Fixture fixture in Fixtures)
        {
            solid.Add(fixture);
        }

        ApplyMaterial();
    }

    void Clear()
    {
        TakeOut();
        Fixtures.Clear();
    }

    /// <summary>Takes the pieces out of the world, keeping them.</summary>
    void TakeOut()
    {
        foreach (Fixture fixture in Fixtures)
        {
            fixture.Body.Remove(fixture);
        }

        Body?.InvalidateMass();
        isBuilt = false;
    }
}
