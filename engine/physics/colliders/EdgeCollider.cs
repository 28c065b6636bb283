using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kobbler.Engine;

/// <summary>A hollow line, solid from both sides, over whose joins things roll without a bump. It has no weight.</summary>
public sealed class EdgeCollider : Collider
{
    const float ShortestEdge = 0.01f;

    public Vector2[] Points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    /// <summary>Joins the last point to the first, as does repeating it.</summary>
    public bool Closed
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Further lines, such as a level's ground. Closed ones that touch or overlap become one, without a seam.</summary>
    public Outline[] Outlines
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    /// <summary>Whether every edge has ground on its left and air on its right.</summary>
    internal bool IsGround => Points.Length == 0 && Array.TrueForAll(Outlines, static outline => outline.IsClosed);

    /// <summary>Takes the points through a matrix, leaving out those that fall on their neighbour.</summary>
    internal static List<Vector2> Place(IEnumerable<Vector2> points, Matrix3x2 place, bool closed)
    {
        List<Vector2> placed = [];
        foreach (Vector2 point in points)
        {
            Vector2 next = Vector2.Transform(point, place);
            if (placed.Count == 0 || Vector2.Distance(placed[^1], next) > ShortestEdge)
            {
                placed.Add(next);
            }
        }

        if (closed && placed.Count > 1 && Vector2.Distance(placed[0], placed[^1]) <= ShortestEdge)
        {
            placed.RemoveAt(placed.Count - 1);
        }

        return placed;
    }

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 place)
    {
        bool closed = Points.Length > 2 && (Closed || Vector2.Distance(Points[0], Points[^1]) <= ShortestEdge);
        List<Outline> borders = Outline.Merge(Outlines.Where(outline => outline.IsClosed));
        return borders.SelectMany(border => Link(WithGroundOnTheLeft(border), true))
            .Concat(Outlines.Where(outline => !outline.IsClosed).SelectMany(line => Link(Place(line.Points, place, false), false)))
            .Concat(Link(Place(Points, place, closed), closed));

        List<Vector2> WithGroundOnTheLeft(Outline border)
        {
            bool isHole = borders.Count(other => other != border && other.Contains(border.Points[0])) % 2 == 1;
            return Place(isHole == place.GetDeterminant() < 0 ? border.Points : border.Points.Reverse(), place, true);
        }
    }

    // Edges that know their neighbours, since the library's chain shape is not safe beside worlds on other threads.
    static IEnumerable<Shape> Link(List<Vector2> points, bool closed)
    {
        int count = points.Count;
        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            yield return new EdgeShape(points[i].ToNative(), points[(i + 1) % count].ToNative())
            {
                HasVertex0 = closed || i > 0,
                Vertex0 = points[(i + count - 1) % count].ToNative(),
                HasVertex3 = closed || i + 2 < count,
                Vertex3 = points[(i + 2) % count].ToNative(),
            };
        }
    }
}
