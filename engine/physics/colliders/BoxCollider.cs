using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Kobbler.Engine;

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The points that stand in for each rounded corner.</summary>
    internal const int CornerPoints = 3;

    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    /// <summary>Rounds the corners off, within <see cref="Size"/>.</summary>
    public float CornerRadius
    {
        get;
        set => Reshape(ref field, value);
    }

    static readonly Vector2[] Corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 place)
    {
        Vector2 half = Vector2.Abs(Size) / 2;
        float radius = MathF.Min(CornerRadius, 0.95f * MathF.Min(half.X, half.Y));
        var points = new Vertices();
        foreach (Vector2 corner in Corners)
        {
            for (int i = 0; i < (radius > 0 ? CornerPoints : 1); i++)
            {
                (float sin, float cos) = float.SinCosPi(0.5f * i / (CornerPoints - 1));
                Vector2 point = corner * (half + radius * new Vector2(cos - 1, sin - 1));
                points.Add(Vector2.Transform(point, place).ToNative());
            }
        }

        yield return new PolygonShape(points, 0);
    }

    /// <summary>
    /// Only a sharp-cornered box, such as a deck that shortens every step as it slides into a wall. The library keeps a
    /// polygon's points anticlockwise from the rightmost, then lowest, with its sides' normals beside them, so they are
    /// written here in just that order, and a new box would have no density until its body is weighed.
    /// </summary>
    private protected override bool Refit(Matrix3x2 place)
    {
        Vector2 half = Vector2.Abs(Size) / 2;
        if (CornerRadius > 0 || half.X == 0 || half.Y == 0 || Fixtures is not [{ Shape: PolygonShape { Vertices.Count: 4 } shape }])
        {
            return false;
        }

        Span<Vector2> placed = stackalloc Vector2[4];
        int first = 0;
        for (int i = 0; i < 4; i++)
        {
            placed[i] = Vector2.Transform(Corners[i] * half, place);
            if (placed[i].X > placed[first].X || (placed[i].X == placed[first].X && placed[i].Y < placed[first].Y))
            {
                first = i;
            }
        }

        int turn = place.GetDeterminant() > 0 ? 1 : 3;
        for (int i = 0; i < 4; i++)
        {
            shape.Vertices[i] = placed[(first + turn * i) % 4].ToNative();
        }

        for (int i = 0; i < 4; i++)
        {
            Native.Common.Vector2 side = shape.Vertices[(i + 1) % 4] - shape.Vertices[i];
            var normal = new Native.Common.Vector2(side.Y, -side.X);
            normal.Normalize();
            shape.Normals[i] = normal;
        }

        shape.Density = 0;
        return true;
    }
}
