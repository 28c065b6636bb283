/*
 * Cast puts the ray and its filters in static fields, then the broad phase calls Visit for the
 * proxies that the ray may meet. Visit tests each piece exactly and passes what it meets to
 * Insert, which keeps the shared list sorted with one hit per collider. A second cast overwrites
 * all of this, so callers must finish with the list first.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Kobbler.Engine;

/// <summary>Casts rays. The library's hits come unordered, one for each piece, and without the shape that the ray starts in.</summary>
static class Rays
{
    static readonly List<RayHit> hits = [];
    static readonly BroadPhaseRayCastCallback visit = Visit;
    static RayCastInput ray;
    static Vector2 heading;
    static float length;
    static LayerMask layers;
    static bool wantsTriggers;

    /// <summary>The hits, nearest first; good until the next cast.</summary>
    public static List<RayHit> Cast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, bool triggers)
    {
        hits.Clear();
        Vector2 end = origin + Vector2.Normalize(direction) * distance;
        // A zero direction normalizes to NaN, which fails this comparison as a zero distance does,
        // so both give an empty list.
        if (Vector2.DistanceSquared(origin, end) > 0)
        {
            heading = Vector2.Normalize(direction);
            length = distance;
            layers = mask;
            wantsTriggers = triggers;
            ray = new RayCastInput { Point1 = origin.ToNative(), Point2 = end.ToNative(), MaxFraction = 1 };
            Physics.World.ContactManager.BroadPhase.RayCast(visit, ref ray);
        }

        return hits;
    }

    static float Visit(ref RayCastInput input, int proxy)
    {
        Fixture fixture = Physics.World.ContactManager.BroadPhase.GetProxy(proxy).Fixture;
        var collider = (Collider)fixture.Tag;
        if ((wantsTriggers || !collider.IsTrigger) && layers.Contains(collider.LayerIndex))
        {
            Vector2 origin = ray.Point1.ToVector();
            if (fixture.TestPoint(ref ray.Point1))
            {
                Insert(new RayHit(collider, origin, -heading, 0));
            }
            else if (fixture.RayCast(out RayCastOutput output, ref ray, 0))
            {
                // The fraction is a share of the whole ray: 0.25 of a length of 8 is 2.
                float distance = output.Fraction * length;
                Insert(new RayHit(collider, origin + heading * distance, output.Normal.ToVector(), distance));
            }
        }

        // Keeps the ray at full length, so that farther colliders are visited too.
        return 1;
    }

    static void Insert(RayHit hit)
    {
        int index = 0;
        for (; index < hits.Count && hits[index].Distance <= hit.Distance; index++)
        {
            if (hits[index].Collider == hit.Collider)
            {
                return;
            }
        }

        // The new hit is nearer than any left of its collider: one at 5 gives way to one at 3.
        // Going backwards keeps removals from shifting unvisited entries.
        for (int i = hits.Count - 1; i >= index; i--)
        {
            if (hits[i].Collider == hit.Collider)
            {
                hits.RemoveAt(i);
            }
        }

        hits.Insert(index, hit);
    }
}
