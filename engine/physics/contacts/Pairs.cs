using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Kobbler.Engine;

/// <summary>Gathers what touches what during a step, and tells the components after it, when the world may be changed again.</summary>
static class Pairs
{
    static readonly Dictionary<(int, int, bool), Pair> byColliders = [];
    static readonly List<Pair> pairs = [];
    static readonly Stack<Pair> spare = [];
    static readonly List<Contact> touching = [];
    static int step;

    public static void Listen(World world)
    {
        // Triggers are left to overlap queries: the library's own report a step late and miss sleeping bodies.
        world.ContactManager.ContactFilter = (a, b) =>
            a.Tag is Collider { IsTrigger: false } first && b.Tag is Collider { IsTrigger: false } second
            && Layers.MaskFor(first.LayerIndex).Contains(second.LayerIndex)
            && !SlidesThrough(first, second) && !SlidesThrough(second, first);
        world.ContactManager.PreSolve = OnPreSolve;
    }

    public static void BeforeStep() => step++;

    public static void Gather(World world, List<Collider> colliders)
    {
        // Points noted during the step serve only pairs that have already bounced apart; the rest get their final ones.
        for (Contact contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching && !PullsIntoGround(contact))
            {
                Touch(contact).ClearPoints();
                touching.Add(contact);
            }
        }

        foreach (Contact contact in touching)
        {
            Touch(contact).AddPoints(contact);
        }

        touching.Clear();

        Overlaps.FindTriggers(colliders);
        foreach (Collider collider in colliders)
        {
            if (collider.Body is { IsMoving: true })
            {
                foreach (Collider other in Overlaps.TriggerPartners(collider))
                {
                    Touch(collider, other, isTrigger: true);
                }
            }
        }

        Overlaps.ForgetTriggers();

        foreach (Pair pair in pairs)
        {
            if (pair.Step != step)
            {
                pair.End();
            }
        }
    }

    public static void Deliver()
    {
        // Exits come first, so that passing from one zone into the next leaves the next in force.
        foreach (Pair pair in pairs)
        {
            if (pair.Phase == PairPhase.Exit)
            {
                Deliver(pair);
                byColliders.Remove(Key(pair.First.Collider, pair.Second.Collider, pair.IsTrigger));
                pair.Forget();
                spare.Push(pair);
            }
        }

        pairs.RemoveAll(static pair => pair.Phase == PairPhase.Exit);
        foreach (Pair pair in pairs)
        {
            Deliver(pair);
            pair.Phase = PairPhase.Stay;
        }
    }

    static void OnPreSolve(Contact contact, ref Manifold previous)
    {
        // The library also calls this for pieces that are merely near each other.
        if (contact.Manifold.PointCount == 0)
        {
            return;
        }

        if (PullsIntoGround(contact))
        {
            contact.Enabled = false;
            return;
        }

        Pair pair = Touch(contact);
        bool isNew = pair.Phase == PairPhase.Enter && pair.First.Points.Count == 0;
        if (isNew)
        {
            pair.AddPoints(contact);
            pair.DecidePassage();
        }

        contact.Enabled = pair.First.Enabled;
    }

    static Pair Touch(Contact contact) => Touch((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, isTrigger: false);

    static Pair Touch(Collider first, Collider second, bool isTrigger)
    {
        if (!byColliders.TryGetValue(Key(first, second, isTrigger), out Pair? pair))
        {
            pair = spare.Count > 0 ? spare.Pop() : new Pair();
            pair.Begin(first, second, isTrigger);
            byColliders.Add(Key(first, second, isTrigger), pair);
            pairs.Add(pair);
        }

        pair.Step = step;
        return pair;
    }

    static (int, int, bool) Key(Collider a, Collider b, bool isTrigger) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isTrigger);

    static void Deliver(Pair pair)
    {
        Deliver(pair, pair.First);
        Deliver(pair, pair.Second);
    }

    static void Deliver(Pair pair, Collision side)
    {
        Deliver(pair, side, side.Collider.Entity);
        if (side.Collider.Body is { } body && body.Entity != side.Collider.Entity)
        {
            Deliver(pair, side, body.Entity);
        }
    }

    static void Deliver(Pair pair, Collision side, Entity entity)
    {
        for (int i = 0; i < entity.Components.Count; i++)
        {
            Component component = entity.Components[i];
            if (!component.IsRunning || (pair.Phase != PairPhase.Exit && !side.Other.Entity.IsAlive))
            {
                continue;
            }

            try
            {
                component.Touch(pair.Phase, pair.IsTrigger, side);
            }
            catch (Exception exception)
            {
                Log.Exception(component, exception);
            }
        }
    }

    /// <summary>What runs on a rail fixed to the world passes through the ground: a door into its slot, a button into the floor.</summary>
    static bool SlidesThrough(Collider moving, Collider ground) =>
        ground.Body is null && moving.Body?.Find<SliderJoint>() is { Connected: null, CollideConnected: false };

    /// <summary>
    /// The library judges which side of an edge a polygon is on by the polygon's middle. A long plank that leans on a corner
    /// has its middle behind some of the corner's edges, and those would drag it in.
    /// </summary>
    static bool PullsIntoGround(Contact contact)
    {
        if (contact.FixtureA is not { Shape: EdgeShape edge, Tag: EdgeCollider { IsGround: true } } || contact.FixtureB.Shape is not PolygonShape)
        {
            return false;
        }

        contact.GetWorldManifold(out var normal, out _);
        Vector2 along = contact.FixtureA.Body.GetWorldVector(edge.Vertex2 - edge.Vertex1).ToVector().Normalized();
        return Vector2.Dot(normal.ToVector(), new Vector2(along.Y, -along.X)) < -0.3f;
    }
}
