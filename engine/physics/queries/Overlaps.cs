using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Kobbler.Engine;

/// <summary>Finds the colliders that overlap a shape. The list that it answers is good until the next query.</summary>
static class Overlaps
{
    static readonly List<Collider> found = [];
    static readonly CircleShape circle = new(1, 0);
    static readonly BroadPhaseQueryCallback visit = Visit;
    static Shape shape = circle;
    static Transform pose;
    static AABB box;
    static Native.Dynamics.Body? ignored;
    static LayerMask layers;
    static bool wantsTriggers;
    static bool wantsSolids;

    public static List<Collider> Of(Collider collider, LayerMask layers, bool triggers, bool solids = true)
    {
        Begin(layers, triggers, solids);
        foreach (Fixture fixture in collider.Fixtures)
        {
            ignored = fixture.Body;
            Search(fixture.Shape, fixture.Body.GetTransform());
        }

        return found;
    }

    /// <summary>What overlaps the collider where at least one of the two is a trigger.</summary>
    public static List<Collider> TriggerPartners(Collider collider) =>
        Of(collider, Layers.MaskFor(collider.LayerIndex), triggers: true, solids: collider.IsTrigger);

    public static List<Collider> OfCircle(Vector2 center, float radius, LayerMask layers, bool triggers)
    {
        Begin(layers, triggers, solids: true);
        circle.Radius = radius;
        Search(circle, new Transform(center.ToNative(), 0));
        return found;
    }

    public static int Copy(List<Collider> colliders, Span<Collider> results)
    {
        int count = Math.Min(colliders.Count, results.Length);
        for (int i = 0; i < count; i++)
        {
            results[i] = colliders[i];
        }

        return count;
    }

    public static AABB BoxOf(Fixture fixture)
    {
        Transform transform = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out AABB bounds, ref transform, 0);
        return bounds;
    }

    static void Begin(LayerMask mask, bool triggers, bool solids)
    {
        found.Clear();
        ignored = null;
        layers = mask;
        wantsTriggers = triggers;
        wantsSolids = solids;
    }

    static void Search(Shape sought, Transform transform)
    {
        shape = sought;
        pose = transform;
        shape.ComputeAABB(out box, ref pose, 0);
        Physics.World.ContactManager.BroadPhase.Query(visit, ref box);
    }

    static bool Visit(int proxy)
    {
        Fixture fixture = Physics.World.ContactManager.BroadPhase.GetProxy(proxy).Fixture;
        var other = (Collider)fixture.Tag;
        if (fixture.Body != ignored && (other.IsTrigger ? wantsTriggers : wantsSolids) && layers.Contains(other.LayerIndex)
            && !found.Contains(other))
        {
            Transform otherPose = fixture.Body.GetTransform();
            AABB otherBox = BoxOf(fixture);
            if (AABB.TestOverlap(ref box, ref otherBox)
                && Native.Collision.Collision.TestOverlap(shape, 0, fixture.Shape, 0, ref pose, ref otherPose))
            {
                found.Add(other);
            }
        }

        return true;
    }
}
