using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Ground, dressed from its outlines by a kit. Outlines that touch or overlap become one piece.</summary>
public sealed class Terrain : Visual
{
    /// <summary>How many pieces of ground stay dressed, so that a level that is played again need not be painted again.</summary>
    const int Remembered = 24;

    static readonly List<(TerrainKit Kit, Outline[] Outlines, Rect[] Waters, GroundTiles Tiles)> recent = [];

    [Authored] TerrainKit kit = null!;

    /// <summary>In the entity's own space.</summary>
    [Authored] Outline[] outlines = [];

    GroundTiles? tiles;

    protected override SortingLayer DefaultLayer => SortingLayer.Ground;

    protected override void Draw(SKCanvas canvas, Rect view, Color tint)
    {
        Matrix3x2 matrix = DrawMatrix;
        if (outlines.Length > 0 && Matrix3x2.Invert(matrix, out Matrix3x2 inverse))
        {
            canvas.Concat(matrix.ToSkia());
            (tiles ??= Dress(inverse)).Draw(canvas, view.Through(inverse), tint);
        }
    }

    GroundTiles Dress(Matrix3x2 fromWorld)
    {
        Rect[] waters = [.. Entity.Root.AllInChildren<WaterSurface>().Select(water => water.Box.Through(fromWorld)).Distinct()];
        int known = recent.FindIndex(piece => piece.Kit == kit && piece.Waters.SequenceEqual(waters)
            && piece.Outlines.Length == outlines.Length
            && piece.Outlines.Zip(outlines).All(pair => pair.First.Points.SequenceEqual(pair.Second.Points)));
        if (known >= 0)
        {
            return recent[known].Tiles;
        }

        if (recent.Count == Remembered)
        {
            recent.RemoveAt(0);
        }

        recent.Add((kit, outlines, waters, new GroundTiles(new GroundShape(Outline.Union(outlines), waters, kit.Steepest), kit)));
        return recent[^1].Tiles;
    }
}
