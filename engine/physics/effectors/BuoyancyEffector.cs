using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Kobbler.Engine;

/// <summary>A liquid whose surface lies at the height of its entity.</summary>
public sealed class BuoyancyEffector : Effector
{
    /// <summary>The share of its weight that the liquid takes off a body that must sink.</summary>
    const float SinkingLift = 0.65f;

    /// <summary>How many times the drag such a body meets, so that it is seen to go under.</summary>
    const float SinkingDrag = 3;

    /// <summary>Mass by area. A body with less floats, and one with more sinks.</summary>
    public float Density { get; set; } = 1;

    /// <summary>The drag on a body that is wholly under.</summary>
    public float Drag { get; set; } = 3;

    public float AngularDrag { get; set; } = 2;

    /// <summary>The velocity of the current.</summary>
    public Vector2 Flow { get; set; }

    /// <summary>Layers whose bodies go slowly to the bottom, however light they are.</summary>
    public string[] Sinking { get; set; } = [];

    protected override void Affect(Body body)
    {
        var pose = body.Solid.GetTransform();
        var up = Vector2.UnitY.ToNative();
        float whole = 0;
        float under = 0;
        Vector2 moment = default;
        foreach (Collider collider in body.Colliders)
        {
            foreach (Fixture fixture in collider.Fixtures)
            {
                if (fixture.Shape.Density > 0)
                {
                    float area = fixture.Shape is PolygonShape polygon
                        ? Submerged(polygon, up, Entity.Position.Y, ref pose, out var center)
                        : fixture.Shape.ComputeSubmergedArea(ref up, Entity.Position.Y, ref pose, out center);
                    whole += fixture.Shape.MassData.Area;
                    under += area;
                    moment += area > 0 ? area * center.ToVector() : default;
                }
            }
        }

        if (under > 0.001f)
        {
            float share = under / whole;
            bool sinks = Sinking.Contains(body.Entity.Layer);
            float displaced = sinks ? SinkingLift * share * body.Mass : Density * under;
            body.AddForceAt(-displaced * Physics.Gravity, moment / under);
            body.AddForce(share * Drag * (sinks ? SinkingDrag : 1) * body.Mass * (Flow - body.Velocity));
            body.AngularVelocity *= MathF.Max(0, 1 - share * AngularDrag * Clock.Step);
        }
    }

    /// <summary>
    /// The area of the polygon beneath the surface and its centre, in the world. The library's own answer is the same to the
    /// last bit, step for step, but it allocates on every call, which in a pool of floating boxes is every step.
    /// </summary>
    internal static float Submerged(PolygonShape polygon, Native.Common.Vector2 normal, float surface, ref Native.Common.Transform pose, out Native.Common.Vector2 center)
    {
        center = Native.Common.Vector2.Zero;
        Native.Common.Vector2 localNormal = Native.Common.Complex.Divide(ref normal, ref pose.q);
        float localSurface = surface - (normal.X * pose.p.X + normal.Y * pose.p.Y);
        Native.Common.Vertices points = polygon.Vertices;
        int count = points.Count;

        // Where the polygon's outline goes under, and where it comes up again.
        Span<float> depths = stackalloc float[count];
        int crossings = 0;
        int into = -1;
        int outOf = -1;
        bool wasUnder = false;
        for (int i = 0; i < count; i++)
        {
            depths[i] = (localNormal.X * points[i].X + localNormal.Y * points[i].Y) - localSurface;
            bool under = depths[i] < -Native.Settings.Epsilon;
            if (i > 0 && under != wasUnder)
            {
                if (under)
                {
                    into = i - 1;
                }
                else
                {
                    outOf = i - 1;
                }

                crossings++;
            }

            wasUnder = under;
        }

        if (crossings == 0)
        {
            if (wasUnder)
            {
                Native.Common.Vector2 centroid = polygon.MassData.Centroid;
                center = Native.Common.Transform.Multiply(ref centroid, ref pose);
                return polygon.MassData.Mass / polygon.Density;
            }

            return 0;
        }

        if (crossings == 1)
        {
            if (into == -1)
            {
                into = count - 1;
            }
            else
            {
                outOf = count - 1;
            }
        }

        int intoNext = (into + 1) % count;
        int outOfNext = (outOf + 1) % count;
        Native.Common.Vector2 entry = Crossing(points[into], points[intoNext], (0 - depths[into]) / (depths[intoNext] - depths[into]));
        Native.Common.Vector2 exit = Crossing(points[outOf], points[outOfNext], (0 - depths[outOf]) / (depths[outOfNext] - depths[outOf]));

        // A fan of triangles from the entry, along the points under, to the exit.
        float area = 0;
        Native.Common.Vector2 moment = new(0, 0);
        Native.Common.Vector2 previous = points[intoNext];
        for (int i = intoNext; i != outOfNext;)
        {
            i = (i + 1) % count;
            Native.Common.Vector2 next = i == outOfNext ? exit : points[i];
            Native.Common.Vector2 a = previous - entry;
            Native.Common.Vector2 b = next - entry;
            float triangle = 0.5f * (a.X * b.Y - a.Y * b.X);
            area += triangle;
            moment += triangle * (1.0f / 3.0f) * (entry + previous + next);
            previous = next;
        }

        moment *= 1.0f / area;
        center = Native.Common.Transform.Multiply(ref moment, ref pose);
        return area;
    }

    static Native.Common.Vector2 Crossing(Native.Common.Vector2 from, Native.Common.Vector2 to, float share) =>
        new(from.X * (1 - share) + to.X * share, from.Y * (1 - share) + to.Y * share);
}
