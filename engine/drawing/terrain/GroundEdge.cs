using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>An unbroken stretch of the ground's outline, running with the ground on its right.</summary>
sealed class GroundEdge
{
    readonly Vector2[] points;
    readonly float[] distances;

    public GroundEdge(Vector2[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, Geometry.ToSkia), points[0] == points[^1]);
        Path = builder.Detach();

        // Workers draw it side by side; a path works out its bounds when first asked, which must not happen on two at once.
        _ = Path.Bounds;
    }

    public SKPath Path { get; }

    public float Length => distances[^1];

    /// <summary>The ground falls sharply away before its start.</summary>
    public bool StartsAtBrink { get; init; }

    public bool EndsAtBrink { get; init; }

    /// <summary>Depends only on where the stretch starts, so that a change elsewhere leaves its dressing alone.</summary>
    public int Seed => (int)(points[0].X * 7) * 131 + (int)(points[0].Y * 7);

    public Spot At(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int end = Math.Clamp(found < 0 ? ~found : found, 1, points.Length - 1);
        Vector2 tangent = Vector2.Normalize(points[end] - points[end - 1]);
        return new Spot(points[end - 1] + tangent * (distance - distances[end - 1]), tangent);
    }

    public bool Touches(Rect area)
    {
        for (int i = 1; i < points.Length; i++)
        {
            if (new Rect(Vector2.Min(points[i - 1], points[i]), Vector2.Max(points[i - 1], points[i])).Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    public readonly record struct Spot(Vector2 Point, Vector2 Tangent)
    {
        /// <summary>Out of the ground.</summary>
        public Vector2 Normal => new(-Tangent.Y, Tangent.X);
    }
}
