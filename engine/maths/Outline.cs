/*
 * Turns path data or point lists into chains of straight pieces, and combines closed ones. Read
 * treats a list as closed and sends text through Parse, which samples curves into points; both end
 * in the constructor, which drops crowded points and fixes the direction. Union relies on that
 * common direction, and Merge turns the union's borders back into outlines. Skia does the path
 * parsing and the joining of shapes.
 */
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A line of straight pieces. In content files: SVG path data in world units with y up, or a list of points.</summary>
public sealed class Outline
{
    // Short enough that a rolling ball neither feels nor shows the corners.
    const float PieceLength = 0.25f;
    const float ShortestPiece = 0.02f;

    /// <summary>A closed outline is turned anticlockwise, so that its inside is always on the left.</summary>
    public Outline(IEnumerable<Vector2> points, bool closed)
    {
        var kept = new List<Vector2>();
        // Where runs lazily, so each point is measured against the last one kept so far, not
        // against its neighbour in the input.
        foreach (var point in points.Where(point => kept.Count == 0 || Vector2.Distance(kept[^1], point) >= ShortestPiece))
        {
            kept.Add(point);
        }

        if (closed && kept.Count > 1 && Vector2.Distance(kept[0], kept[^1]) < ShortestPiece)
        {
            kept.RemoveAt(kept.Count - 1);
        }

        // The sum is twice the signed area, negative when clockwise with y up: (0, 0), (0, 1), (1,
        // 1) gives -1 and is reversed.
        if (closed && kept.Select((point, i) => Cross(point, kept[(i + 1) % kept.Count])).Sum() < 0)
        {
            kept.Reverse();
        }

        (Points, IsClosed) = (kept, closed);
    }

    /// <summary>The first point is not repeated at the end.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public bool IsClosed { get; }

    public Rect Bounds => Rect.Enclosing(Points);

    public static Outline Read(Node node)
    {
        var outline = node.IsList ? new Outline(node.As<Vector2[]>(), closed: true) : Parse(node.Text);
        return outline is not null && outline.Points.Count >= (outline.IsClosed ? 3 : 2)
            ? outline
            : throw node.Error("expected one path, such as M 0 0 H 4 V -2 Z");
    }

    /// <summary>Null unless the text is path data with exactly one M.</summary>
    public static Outline? Parse(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        if (path is null)
        {
            return null;
        }

        var points = new List<Vector2>();
        var raw = new SKPoint[4];
        bool closed = false;
        using var pieces = path.CreateRawIterator();
        for (SKPathVerb verb; (verb = pieces.Next(raw)) != SKPathVerb.Done;)
        {
            // The first point is where the piece starts. A verb with fewer than four points leaves
            // the rest without meaning, so each case uses only its own.
            Vector2 a = new(raw[0].X, raw[0].Y), b = new(raw[1].X, raw[1].Y), c = new(raw[2].X, raw[2].Y), d = new(raw[3].X, raw[3].Y);
            switch (verb)
            {
                case SKPathVerb.Move when points.Count > 0:
                    return null;
                case SKPathVerb.Move:
                    points.Add(a);
                    break;
                case SKPathVerb.Line:
                    points.Add(b);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    float weight = verb == SKPathVerb.Conic ? pieces.ConicWeight() : 1;
                    points.AddRange(Sample(Length(a, b, c), t => Conic(a, b, c, weight, t)));
                    break;
                case SKPathVerb.Cubic:
                    points.AddRange(Sample(Length(a, b, c) + Vector2.Distance(c, d), t => Cubic(a, b, c, d, t)));
                    break;
                case SKPathVerb.Close:
                    closed = true;
                    break;
            }
        }

        return new Outline(points, closed);
    }

    /// <summary>The area that closed outlines cover together.</summary>
    internal static SKPath Union(IEnumerable<Outline> outlines)
    {
        // Closed outlines all run the same way round, so the winding rule makes their union.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.Winding };
        foreach (Outline outline in outlines)
        {
            builder.AddPoly(outline.Points.Select(Geometry.ToSkia).ToArray(), true);
        }

        using SKPath overlapping = builder.Detach();
        // The copy is needed because the overlapping path is disposed on return; the caller owns
        // the result.
        return overlapping.Simplify() ?? new SKPath(overlapping);
    }

    /// <summary>The borders of <see cref="Union"/>, holes included.</summary>
    internal static List<Outline> Merge(IEnumerable<Outline> outlines)
    {
        using SKPath union = Union(outlines);
        using var pieces = union.CreateRawIterator();
        List<List<Vector2>> borders = [];
        var raw = new SKPoint[4];
        for (SKPathVerb verb; (verb = pieces.Next(raw)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Move)
            {
                borders.Add([new Vector2(raw[0].X, raw[0].Y)]);
            }
            else if (verb == SKPathVerb.Line)
            {
                borders[^1].Add(new Vector2(raw[1].X, raw[1].Y));
            }
        }

        // The constructor turns holes anticlockwise as well, so direction does not tell them from
        // outer borders.
        return borders.ConvertAll(points => new Outline(points, closed: true));
    }

    /// <summary>
    /// Counts the edges crossed by a ray from the point towards +x; an odd count is inside.
    /// Comparing both ends with the same strict test counts a passed corner once and skips level
    /// edges, which would divide by zero. The last point is joined to the first even in an open
    /// outline.
    /// </summary>
    internal bool Contains(Vector2 point) => Points.Where((a, i) =>
    {
        Vector2 b = Points[(i + 1) % Points.Count];
        return a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
    }).Count() % 2 == 1;

    internal static Vector2 Cubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Vector2.Lerp(Conic(a, b, c, 1, t), Conic(b, c, d, 1, t), t);

    /// <summary>
    /// Dividing by the sum of the shares makes this a rational curve. With weight 1 the sum is 1,
    /// which leaves a plain quadratic.
    /// </summary>
    static Vector2 Conic(Vector2 a, Vector2 b, Vector2 c, float weight, float t)
    {
        float first = (1 - t) * (1 - t), middle = 2 * t * (1 - t) * weight, last = t * t;
        return (a * first + b * middle + c * last) / (first + middle + last);
    }

    static IEnumerable<Vector2> Sample(float length, Func<float, Vector2> curve)
    {
        // The length is that of the legs between control points, at least the curve's own, so 3
        // units make 12 pieces. Counting starts at 1 because the curve's first point is already in
        // the list.
        int count = Math.Clamp((int)MathF.Ceiling(length / PieceLength), 4, 1000);
        return Enumerable.Range(1, count).Select(i => curve((float)i / count));
    }

    static float Length(Vector2 a, Vector2 b, Vector2 c) => Vector2.Distance(a, b) + Vector2.Distance(b, c);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
