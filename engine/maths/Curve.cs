/*
 * Turns an x into a y by searching sorted points for the piece that holds it. Read rejects empty
 * or falling lists, since Evaluate relies on order and on a last point.
 */
namespace Kobbler.Engine;

/// <summary>A function drawn as straight lines through points in rising x, and level beyond its ends.</summary>
public sealed class Curve(params Vector2[] points)
{
    public IReadOnlyList<Vector2> Points => points;

    public static Curve Constant(float value) => new(new Vector2(0, value));

    public static Curve Read(Node node)
    {
        if (node.IsText)
        {
            return Constant(node.Number);
        }

        var points = node.As<Vector2[]>();
        bool rising = points.Length > 0 && points.Zip(points.Skip(1)).All(pair => pair.First.X <= pair.Second.X);
        return rising ? new Curve(points) : throw node.Error("a curve needs points in rising x");
    }

    public float Evaluate(float x)
    {
        for (int i = 1; i < points.Length; i++)
        {
            // Left of the first point InverseLerp clamps to 0, which keeps the curve level. Where
            // two points share an x, the later counts: (1, 0), (1, 5) gives 5 at 1.
            if (x < points[i].X)
            {
                return Maths.Lerp(points[i - 1].Y, points[i].Y, Maths.InverseLerp(points[i - 1].X, points[i].X, x));
            }
        }

        return points[^1].Y;
    }
}
