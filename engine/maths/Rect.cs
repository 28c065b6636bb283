/*
 * Describes an upright box by its four sides and answers the usual questions of it: size, middle,
 * containment, overlap, union. Nothing sorts the sides, so the tests count on Left <= Right and
 * Bottom <= Top.
 */
namespace Kobbler.Engine;

/// <summary>An upright rectangle; y is up. In content files: [left, bottom, right, top].</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public Rect(Vector2 min, Vector2 max)
        : this(min.X, min.Y, max.X, max.Y)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Goes through the points twice, once for each corner, and throws if there are none, since
    /// Aggregate has no seed here.
    /// </summary>
    public static Rect Enclosing(IEnumerable<Vector2> points) => new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public static Rect Read(Node node) => node.Items is [var left, var bottom, var right, var top]
        ? new Rect(left.Number, bottom.Number, right.Number, top.Number)
        : throw node.Error("expected [left, bottom, right, top]");

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Sides count as inside, so boxes that only touch overlap: [0, 0, 1, 1] and [1, 0, 2, 1] do.
    /// </summary>
    public bool Overlaps(Rect other) => other.Left <= Right && other.Right >= Left && other.Bottom <= Top && other.Top >= Bottom;

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
