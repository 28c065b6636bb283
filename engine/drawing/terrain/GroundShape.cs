/*
 * Turns a path of closed polygons into the geometry that ground dressing is placed by. The
 * constructor reads the path into loops of points, each turned to run with the ground on its right
 * and given an extra point where it passes through a water surface, then sums a smoothed height
 * profile from the floors among them. Edges cuts the loops into stretches by facing when first
 * asked and keeps the result, as Glow keeps its images; both do so under a lock, since workers
 * share one shape.
 */
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>
/// What the dressing needs to know of a piece of ground: its inside, its edges by facing, and the lie of its land. Its
/// tiles may be painted on several workers at once.
/// </summary>
sealed class GroundShape
{
    /// <summary>How far dressing may lie from the point that it is placed by.</summary>
    public const float Reach = 2;

    const float LieStep = 0.5f;
    /// <summary>
    /// The sine of the turn at a corner, past which it is a brink: 0.4 is about 24 degrees.
    /// </summary>
    const float SharpTurn = 0.4f;

    readonly List<Vector2[]> loops = [];
    readonly Dictionary<Facing, List<GroundEdge>> edges = [];
    readonly Dictionary<TerrainGlow, SKImage> glows = [];
    readonly Rect[] waters;
    readonly float flatness;
    readonly float[] lie;

    /// <param name="path">Closed polygons that do not cross.</param>
    public GroundShape(SKPath path, Rect[] waters, float steepest)
    {
        Path = path;
        this.waters = waters;
        // A piece's direction has length 1, so its X is the cosine of its slope: a steepest of 60
        // gives 0.5, and floors have an X of at least that.
        flatness = MathF.Cos(float.DegreesToRadians(steepest));
        Bounds = new Rect(path.Bounds.Left, path.Bounds.Top, path.Bounds.Right, path.Bounds.Bottom).Grown(Reach);
        // Must come before MeasureLie, which asks for the floors: with no loops read yet, an empty
        // list would be kept for good.
        ReadLoops();
        lie = MeasureLie();
    }

    public SKPath Path { get; }

    /// <summary>With room for what grows on it.</summary>
    public Rect Bounds { get; }

    public List<GroundEdge> Edges(Facing facing)
    {
        lock (edges)
        {
            if (!edges.TryGetValue(facing, out List<GroundEdge>? found))
            {
                // Callers share this kept list, so it must not be changed.
                edges[facing] = found = [.. loops.SelectMany(loop => Stretches(loop, facing))];
            }

            return found;
        }
    }

    /// <summary>The image of a glow over the whole of it, made once.</summary>
    public SKImage Glow(TerrainGlow glow)
    {
        lock (glows)
        {
            if (!glows.TryGetValue(glow, out SKImage? image))
            {
                glows[glow] = image = glow.Make(this);
            }

            return image;
        }
    }

    /// <summary>Whether a disc lies inside the ground.</summary>
    public bool Holds(Vector2 centre, float radius)
    {
        if (!Path.Contains(centre.X, centre.Y))
        {
            return false;
        }

        // The rim is tested at eight points, an eighth of a turn apart.
        for (int i = 0; i < 8; i++)
        {
            if (!Path.Contains(centre.X + radius * MathF.Cos(i * MathF.PI / 4), centre.Y + radius * MathF.Sin(i * MathF.PI / 4)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A smooth height that climbs as the floors do and takes no notice of cliffs.</summary>
    public float LieAt(float x)
    {
        float place = Math.Clamp((x - Bounds.Min.X) / LieStep, 0, lie.Length - 1);
        // Stops one short of the last entry so that before + 1 exists; an x beyond either end gets
        // the height at that end.
        int before = Math.Min((int)place, lie.Length - 2);
        return float.Lerp(lie[before], lie[before + 1], place - before);
    }

    void ReadLoops()
    {
        using SKPath.RawIterator iterator = Path.CreateRawIterator();
        var step = new SKPoint[4];
        List<Vector2> loop = [];
        for (SKPathVerb verb; (verb = iterator.Next(step)) != SKPathVerb.Done;)
        {
            SKPoint to = step[verb == SKPathVerb.Move ? 0 : 1];
            var point = new Vector2(to.X, to.Y);
            if (verb == SKPathVerb.Close)
            {
                AddLoop(loop);
                loop.Clear();
            }
            else if (loop.Count == 0 || (Vector2.Distance(point, loop[^1]) > 0.001f && Vector2.Distance(point, loop[0]) > 0.001f))
            {
                // Points on top of the last or first are dropped: a piece of no length has no
                // direction, and Normalize would give NaN.
                loop.Add(point);
            }
        }
    }

    void AddLoop(List<Vector2> loop)
    {
        if (loop.Count < 3)
        {
            return;
        }

        // A point just left of the longest piece's middle tells which side the ground is on. A
        // floor running left from (4, 0) to (0, 0) tests (2, -0.01), finds ground and is reversed.
        int longest = Enumerable.Range(1, loop.Count - 1).MaxBy(i => Vector2.Distance(loop[i - 1], loop[i]));
        Vector2 way = Vector2.Normalize(loop[longest] - loop[longest - 1]);
        Vector2 left = (loop[longest] + loop[longest - 1]) / 2 + new Vector2(-way.Y, way.X) * 0.01f;
        if (Path.Contains(left.X, left.Y))
        {
            loop.Reverse();
        }

        // Pieces are split at the water's surface because IsWet looks only at a piece's middle.
        // From (0, 0) to (4, 4) with the surface at 1, the point (1, 1) is added.
        loops.Add([.. loop.SelectMany((point, i) => Shores(point, loop[(i + 1) % loop.Count]).Prepend(point))]);
    }

    /// <summary>Where a straight piece passes through the surface of some water, if it does.</summary>
    IEnumerable<Vector2> Shores(Vector2 from, Vector2 to) => waters
        .Select(water => (Water: water, Part: Maths.InverseLerp(from.Y, to.Y, water.Top)))
        .Where(shore => shore.Part is > 0.02f and < 0.98f && shore.Water.Grown(0.01f).Contains(Vector2.Lerp(from, to, shore.Part)))
        .Select(shore => Vector2.Lerp(from, to, shore.Part))
        .Take(1);

    IEnumerable<GroundEdge> Stretches(Vector2[] loop, Facing facing)
    {
        Vector2 Point(int i) => loop[(i + loop.Length) % loop.Length];
        Vector2 Way(int i) => Vector2.Normalize(Point(i + 1) - Point(i));
        bool IsWet(int i) => waters.Any(water => water.Contains((Point(i) + Point(i + 1)) / 2));
        // Positive for a right turn, an outward corner: rightwards then downwards gives 1,
        // rightwards then upwards -1.
        bool IsBrink(int i) => Way(i - 1).Y * Way(i).X - Way(i - 1).X * Way(i).Y > SharpTurn;

        // With the ground on the right, an edge that runs rightwards faces up.
        bool Faces(int i) => facing switch
        {
            Facing.Up => Way(i).X >= flatness && !IsWet(i),
            Facing.Flooded => Way(i).X >= flatness && IsWet(i),
            Facing.Down => -Way(i).X >= flatness,
            Facing.UpAndDown => MathF.Abs(Way(i).X) >= flatness,
            Facing.Sideways => MathF.Abs(Way(i).X) < flatness,
            _ => true,
        };

        // A loop that faces one way all round has no piece where a stretch could start, so it is
        // closed on its own first point.
        if (Enumerable.Range(0, loop.Length).All(Faces))
        {
            yield return new GroundEdge([.. loop, loop[0]]);
        }

        foreach (int start in Enumerable.Range(0, loop.Length).Where(i => Faces(i) && !Faces(i - 1)))
        {
            // Runs past the loop's end, where Point wraps round, so a stretch over the seam stays
            // whole; count pieces need count + 1 points.
            int count = Enumerable.Range(start, loop.Length).TakeWhile(Faces).Count();
            yield return new GroundEdge([.. Enumerable.Range(start, count + 1).Select(Point)])
            {
                StartsAtBrink = IsBrink(start),
                EndsAtBrink = IsBrink(start + count),
            };
        }
    }

    float[] MeasureLie()
    {
        var rises = new float[(int)((Bounds.Max.X - Bounds.Min.X) / LieStep) + 2];
        var floors = new int[rises.Length];
        foreach (GroundEdge edge in Edges(Facing.Up))
        {
            for (float distance = 0; distance < edge.Length; distance += LieStep / 2)
            {
                GroundEdge.Spot spot = edge.At(distance);
                int column = (int)((spot.Point.X - Bounds.Min.X) / LieStep);
                // Slope times column width; the sum is later divided by the number of samples, so
                // floors above one another are averaged.
                rises[column] += spot.Tangent.Y / spot.Tangent.X * LieStep;
                floors[column]++;
            }
        }

        const int Blend = 5;
        var heights = new float[rises.Length];
        for (int i = 1; i < heights.Length; i++)
        {
            heights[i] = heights[i - 1];
            for (int j = Math.Max(0, i - Blend); j < Math.Min(rises.Length, i + Blend); j++)
            {
                // The weights 1 to 5 and back to 1, over 25, add up to 1, so a long steady slope
                // climbs at 0.8 of its steepness. Columns without floors add nothing.
                heights[i] += 0.8f * rises[j] / Math.Max(1, floors[j]) * (Blend - Math.Abs(j - i)) / (Blend * Blend);
            }
        }

        return heights;
    }
}
