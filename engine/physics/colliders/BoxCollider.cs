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

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 place)
    {
        Vector2 half = Vector2.Abs(Size) / 2;
        float radius = MathF.Min(CornerRadius, 0.95f * MathF.Min(half.X, half.Y));
        var points = new Vertices();
        foreach (Vector2 corner in new Vector2[] { new(1, 1), new(-1, 1), new(-1, -1), new(1, -1) })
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
}
