using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Kobbler.Engine;

/// <summary>Finds the colliders that overlap a shape. The list that it answers is good until the next query.</summary>
static class Overlaps
{
    static readonly List<Collider> found = [];
    static readonly List<(Fixture Piece, Collider Trigger, AABB Box)> triggerPieces = [];
    static readonly CircleShape circle = new(1, 0);
    static readonly BroadPhaseQueryCallback visit = Visit;

    // The library's own overlap test builds both shapes' outlines anew on every call. A collider's shapes never change, so
    // each outline is kept with its shape; the query's disc changes its radius, so its outlines are kept by radius.
    static readonly ConditionalWeakTable<Shape, StrongBox<DistanceProxy>> outlines = [];
    static readonly Dictionary<float, DistanceProxy> discs = [];
    static readonly DistanceInput apart = new() { UseRadii = true };
    static DistanceProxy sought;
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

    /// <summary>Notes where the pieces of the world's triggers are, for the <see cref="TriggerPartners"/> of this step.</summary>
    public static void FindTriggers(List<Collider> colliders)
    {
        triggerPieces.Clear();
        foreach (Collider collider in colliders)
        {
            if (collider.IsTrigger)
            {
                foreach (Fixture piece in collider.Fixtures)
                {
                    if (piece.ProxyCount > 0)
                    {
                        triggerPieces.Add((piece, collider, BoxOf(piece)));
                    }
                }
            }
        }
    }

    /// <summary>Lets go of the triggers noted for this step, which would otherwise hold a level that is left.</summary>
    public static void ForgetTriggers()
    {
        triggerPieces.Clear();
        found.Clear();
    }

    /// <summary>
    /// What overlaps the collider where at least one of the two is a trigger. A solid is held against the few pieces of
    /// the triggers rather than searching the whole tree, which is mostly ground.
    /// </summary>
    public static List<Collider> TriggerPartners(Collider collider)
    {
        LayerMask mask = Layers.MaskFor(collider.LayerIndex);
        if (collider.IsTrigger)
        {
            return Of(collider, mask, triggers: true, solids: true);
        }

        Begin(mask, triggers: true, solids: false);
        foreach (Fixture fixture in collider.Fixtures)
        {
            // The tree's box around the piece, a little larger than the piece, is already there to rule out most triggers.
            AABB near;
            if (fixture.ProxyCount > 0)
            {
                Physics.World.ContactManager.BroadPhase.GetFatAABB(fixture.Proxies[0].ProxyId, out near);
            }
            else
            {
                near = BoxOf(fixture);
            }

            bool posed = false;
            for (int i = 0; i < triggerPieces.Count; i++)
            {
                (Fixture piece, Collider trigger, AABB pieceBox) = triggerPieces[i];
                if (!layers.Contains(trigger.LayerIndex) || piece.Body == fixture.Body || !AABB.TestOverlap(ref near, ref pieceBox)
                    || found.Contains(trigger))
                {
                    continue;
                }

                if (!posed)
                {
                    posed = true;
                    shape = fixture.Shape;
                    sought = Outline(shape);
                    pose = fixture.Body.GetTransform();
                    shape.ComputeAABB(out box, ref pose, 0);
                }

                if (AABB.TestOverlap(ref box, ref pieceBox) && Touch(sought, Outline(piece.Shape), pose, piece.Body.GetTransform()))
                {
                    found.Add(trigger);
                }
            }
        }

        return found;
    }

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

    static void Search(Shape searched, Transform transform)
    {
        shape = searched;
        sought = searched == circle ? Disc(circle.Radius) : Outline(searched);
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
                && Touch(sought, Outline(fixture.Shape), pose, otherPose))
            {
                found.Add(other);
            }
        }

        return true;
    }

    /// <summary>The library's overlap test, on outlines made before.</summary>
    static bool Touch(DistanceProxy a, DistanceProxy b, Transform poseA, Transform poseB)
    {
        DistanceInput input = apart;
        input.ProxyA = a;
        input.ProxyB = b;
        input.TransformA = poseA;
        input.TransformB = poseB;
        Distance.ComputeDistance(out DistanceOutput output, out _, input);
        return output.Distance < 10 * Native.Settings.Epsilon;
    }

    static DistanceProxy Outline(Shape of) => outlines.GetValue(of, static shape => new(new DistanceProxy(shape, 0))).Value;

    static DistanceProxy Disc(float radius)
    {
        if (!discs.TryGetValue(radius, out DistanceProxy disc))
        {
            if (discs.Count > 64)
            {
                discs.Clear();
            }

            discs[radius] = disc = new DistanceProxy(circle, 0);
        }

        return disc;
    }
}
