using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Ground, dressed from its outlines by a kit. Outlines that touch or overlap become one piece.</summary>
public sealed class Terrain : Visual
{
    /// <summary>How many pieces of ground stay dressed, so that a level that is played again need not be painted again.</summary>
    const int Remembered = 24;

    static readonly List<(TerrainKit Kit, Outline[] Outlines, Rect[] Waters, GroundTiles Tiles)> recent = [];
    static readonly List<Terrain> enabled = [];

    [Authored] TerrainKit kit = null!;

    /// <summary>In the entity's own space.</summary>
    [Authored] Outline[] outlines = [];

    GroundTiles? tiles;

    protected override SortingLayer DefaultLayer => SortingLayer.Ground;

    /// <summary>
    /// The height in the world below which the ground hides all of the view from the backdrop, as far as the tiles painted
    /// so far tell.
    /// </summary>
    internal static float HiddenBelow(Rect view) => Hidden(view, fromTop: false);

    /// <summary>The same for a ceiling, above which it hides all of the view.</summary>
    internal static float HiddenAbove(Rect view) => Hidden(view, fromTop: true);

    static float Hidden(Rect view, bool fromTop)
    {
        float height = fromTop ? float.PositiveInfinity : float.NegativeInfinity;
        foreach (Terrain terrain in enabled)
        {
            Matrix3x2 matrix = terrain.DrawMatrix;
            bool moved = matrix.M11 != 1 || matrix.M12 != 0 || matrix.M21 != 0 || matrix.M22 != 1;
            if (terrain is { tiles: { } tiles, IsPlain: true, SortingLayer: > SortingLayer.Backdrop } && !moved)
            {
                Vector2 shift = matrix.Translation;
                float hidden = tiles.Hidden(
                    view with
                    {
                        Left = view.Left - shift.X,
                        Bottom = view.Bottom - shift.Y,
                        Right = view.Right - shift.X,
                        Top = view.Top - shift.Y,
                    },
                    fromTop) + shift.Y;
                height = fromTop ? MathF.Min(height, hidden) : MathF.Max(height, hidden);
            }
        }

        return height;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        enabled.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        enabled.Remove(this);
    }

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
