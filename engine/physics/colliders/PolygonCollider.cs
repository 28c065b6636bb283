using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Common.PolygonManipulation;
using Vector2 = System.Numerics.Vector2;

namespace Kobbler.Engine;

/// <summary>A filled shape, convex or not, whose sides do not cross. For ground use an <see cref="EdgeCollider"/>.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners, either way round.</summary>
    public Vector2[] Points
    {
        get => Paths.Length > 0 ? Paths[0] : [];
        set => Paths = [value];
    }

    /// <summary>Several separate polygons.</summary>
    public Vector2[][] Paths
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 place)
    {
        foreach (Vector2[] path in Paths)
        {
            var points = new Vertices(EdgeCollider.Place(path, place, closed: true).Select(point => point.ToNative()));
            if (points.Count < 3)
            {
                continue;
            }

            points.ForceCounterClockWise();

            // The library would silently take a concave polygon for its hull.
            points = SimplifyTools.CollinearSimplify(points, 1e-5f);
            foreach (Vertices piece in Triangulate.ConvexPartition(points, TriangulationAlgorithm.Bayazit))
            {
                yield return new PolygonShape(piece, 0);
            }
        }
    }
}
