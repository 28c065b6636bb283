using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Corner = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Kobbler.LevelImport;

/// <summary>Splits polygons with the physics library.</summary>
public static class Triangulation
{
    /// <summary>Three indices a triangle, each anticlockwise. None unless the polygon is a simple one.</summary>
    public static int[] Split(Vector2[] polygon)
    {
        List<Corner> corners = [.. polygon.Select(point => new Corner(point.X, point.Y))];
        var outline = new Vertices(corners);
        if (corners.Count < 3 || corners.Distinct().Count() < corners.Count || !outline.IsSimple() || outline.GetArea() == 0)
        {
            return [];
        }

        // Each of the two gives up on, or miscovers, a few shapes that the other splits well.
        foreach (var algorithm in (TriangulationAlgorithm[])[TriangulationAlgorithm.Delauny, TriangulationAlgorithm.Earclip])
        {
            List<Vertices> triangles = Attempt(new Vertices(corners), algorithm);
            triangles.ForEach(triangle => triangle.ForceCounterClockWise());
            int[] indices = [.. triangles.SelectMany(triangle => triangle).Select(corner => corners.IndexOf(corner))];
            bool covers = MathF.Abs(triangles.Sum(triangle => triangle.GetArea()) / outline.GetArea() - 1) < 1e-3f;
            if (covers && indices.Length == 3 * triangles.Count && !indices.Contains(-1))
            {
                return indices;
            }
        }

        return [];
    }

    static List<Vertices> Attempt(Vertices outline, TriangulationAlgorithm algorithm)
    {
        try
        {
            return Triangulate.ConvexPartition(outline, algorithm, discardAndFixInvalid: false);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // The library throws plain exceptions.
            return [];
        }
    }
}
