using nkast.Aether.Physics2D.Dynamics;

namespace Kobbler.Engine;

/// <summary>The one physics world. It stands still unless someone calls <see cref="Step"/>.</summary>
public static class Physics
{
    /// <summary>Shorter steps than this blow joints apart.</summary>
    const float ShortestStep = 0.001f;

    static readonly List<Body> bodies = [];
    static readonly List<Collider> colliders = [];
    static readonly List<Joint> joints = [];
    static SolverIterations iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    static World? world;
    static Native.Dynamics.Body? ground;

    /// <summary>What the physics library has allocated on the main thread in all its steps, to tell its garbage from ours.</summary>
    public static long LibraryAllocatedBytes { get; private set; }
    static bool isInvalid;

    static Physics()
    {
        Native.Settings.MaxPolygonVertices = 4 * BoxCollider.CornerPoints;
        Entity.LayerChanged += _ => Invalidate();
    }

    public static Vector2 Gravity
    {
        get;
        set
        {
            field = value;
            foreach (Body body in bodies)
            {
                body.WakeUp();
            }
        }
    } = new(0, -20);

    internal static World World
    {
        get
        {
            if (world == null)
            {
                world = new World();
                Pairs.Listen(world);
            }

            return world;
        }
    }

    /// <summary>What joints with nothing at their other end are fixed to.</summary>
    internal static Native.Dynamics.Body Ground => ground ??= World.CreateBody();

    /// <summary>Advances the world, moves the entities, then delivers the contact and trigger callbacks.</summary>
    public static void Step(float seconds)
    {
        Sync();
        Pairs.BeforeStep();
        foreach (Body body in bodies)
        {
            body.BeforeStep();
        }

        // A step too short to solve still finds its contacts, for those who expect to hear of them in every step.
        World.Gravity = Gravity.ToNative();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        World.Step(seconds < ShortestStep ? 0 : seconds, ref iterations);
        LibraryAllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        foreach (Body body in bodies)
        {
            body.AfterStep();
        }

        Pairs.Gather(World, colliders);
        Pairs.Deliver();
    }

    /// <summary>Fills the span with the colliders along a ray, nearest first and each once, and answers how many.</summary>
    public static int Raycast(
        Vector2 origin, Vector2 direction, float distance, Span<RayHit> results, LayerMask? layers = null, bool triggers = false)
    {
        SyncIfInvalid();
        List<RayHit> hits = Rays.Cast(origin, direction, distance, layers ?? LayerMask.All, triggers);
        int count = Math.Min(hits.Count, results.Length);
        for (int i = 0; i < count; i++)
        {
            results[i] = hits[i];
        }

        return count;
    }

    /// <summary>The nearest solid collider along a ray.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask? layers = null)
    {
        RayHit hit = default;
        return Raycast(origin, direction, distance, new Span<RayHit>(ref hit), layers) > 0 ? hit : null;
    }

    /// <summary>Fills the span with the colliders that a disc overlaps, and answers how many.</summary>
    public static int OverlapCircle(Vector2 center, float radius, Span<Collider> results, LayerMask? layers = null, bool triggers = false)
    {
        SyncIfInvalid();
        return Overlaps.Copy(Overlaps.OfCircle(center, radius, layers ?? LayerMask.All, triggers), results);
    }

    /// <summary>Notes that the scene has changed in a way that the next query must see.</summary>
    internal static void Invalidate() => isInvalid = true;

    internal static void SyncIfInvalid()
    {
        if (isInvalid)
        {
            Sync();
        }
    }

    /// <summary>Makes the world match the scene. Doing it here, late, frees components from any order of creation.</summary>
    internal static void Sync()
    {
        isInvalid = false;
        foreach (Body body in bodies)
        {
            body.SyncPose();
        }

        foreach (Collider collider in colliders)
        {
            collider.Sync();
        }

        foreach (Body body in bodies)
        {
            body.SyncMass();
        }

        foreach (Joint joint in joints)
        {
            joint.Sync();
        }
    }

    /// <summary>Wakes a body that was moved by hand, and whatever rests on it or hangs from it.</summary>
    internal static void Disturb(Native.Dynamics.Body solid)
    {
        solid.Awake = true;
        for (var edge = solid.ContactList; edge != null; edge = edge.Next)
        {
            edge.Other.Awake |= edge.Contact.IsTouching;
        }

        for (var edge = solid.JointList; edge != null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }

    internal static void Add(Body body)
    {
        // A body is moved before those that hang below it in the scene, or it would drag them out of place.
        int inner = bodies.FindIndex(other => IsBelow(other.Entity, body.Entity));
        bodies.Insert(inner < 0 ? bodies.Count : inner, body);
        Invalidate();
    }

    internal static void Add(Collider collider)
    {
        colliders.Add(collider);
        Invalidate();
    }

    internal static void Add(Joint joint) => joints.Add(joint);

    internal static void Remove(Joint joint) => joints.Remove(joint);

    internal static void Remove(Body body)
    {
        bodies.Remove(body);
        Remove(body.Solid);
    }

    internal static void Remove(Collider collider, Native.Dynamics.Body? ownSolid)
    {
        colliders.Remove(collider);
        Remove(ownSolid);
    }

    static bool IsBelow(Entity entity, Entity above) => entity.Parent is { } parent && (parent == above || IsBelow(parent, above));

    static void Remove(Native.Dynamics.Body? solid)
    {
        solid?.World?.Remove(solid);
        if (bodies.Count == 0 && colliders.Count == 0)
        {
            // The order of contacts depends on a world's past; a new one makes a level play the same whatever came before.
            world = null;
            ground = null;
        }
    }
}
