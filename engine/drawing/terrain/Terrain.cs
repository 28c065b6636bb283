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

    // New ground's shape and glows take a while to work out, and are begun on a worker while the level is built.
    Dressing? dressing;

    protected override SortingLayer DefaultLayer => SortingLayer.Ground;

    /// <summary>The most slices that <see cref="Sight"/> cuts a view into: each costs a draw of all that lies behind.</summary>
    internal const int MostSlices = 8;

    /// <summary>How finely the view is first cut, before neighbours that hide alike are joined.</summary>
    const int Columns = 16;

    /// <summary>
    /// The height in the world below which the ground hides all of the view from the backdrop, as far as the tiles painted
    /// so far tell: the view's bottom if it hides none of it.
    /// </summary>
    internal static float HiddenBelow(Visual behind, Rect view) => Hidden(behind, view, fromTop: false);

    /// <summary>The same for a ceiling, above which it hides all of the view.</summary>
    internal static float HiddenAbove(Visual behind, Rect view) => Hidden(behind, view, fromTop: true);

    /// <summary>
    /// Cuts a view into slices side by side, from the left, each narrowed to what the ground in front leaves of it in sight,
    /// as far as the tiles painted so far tell, and gives how many. A slice that the ground hides whole is left empty.
    /// </summary>
    internal static int Sight(Visual behind, Rect view, Span<Rect> slices)
    {
        if (enabled.Count == 0 || !behind.IsDrawnInWorld)
        {
            slices[0] = view;
            return 1;
        }

        Span<Rect> cut = stackalloc Rect[Columns];
        float width = view.Width / Columns;
        for (int i = 0; i < Columns; i++)
        {
            Rect column = view with { Left = view.Left + i * width, Right = i == Columns - 1 ? view.Right : view.Left + (i + 1) * width };
            float bottom = Math.Clamp(HiddenBelow(behind, column), view.Bottom, view.Top);
            cut[i] = column with { Bottom = bottom, Top = MathF.Max(bottom, MathF.Min(view.Top, HiddenAbove(behind, column))) };
        }

        // Neighbours are joined where that shows least of what one of them hides: a little more fill is cheaper than a draw
        // more of every layer behind.
        float worthADraw = view.Width * view.Height * 0.02f;
        int count = Columns;
        while (count > 1)
        {
            int best = 0;
            float least = float.PositiveInfinity;
            for (int i = 0; i + 1 < count; i++)
            {
                float more = Area(Joined(cut[i], cut[i + 1])) - Area(cut[i]) - Area(cut[i + 1]);
                (best, least) = more < least ? (i, more) : (best, least);
            }

            if (least > worthADraw && count <= slices.Length)
            {
                break;
            }

            cut[best] = Joined(cut[best], cut[best + 1]);
            cut[(best + 2)..count].CopyTo(cut[(best + 1)..]);
            count--;
        }

        cut[..count].CopyTo(slices);
        return count;

        static float Area(Rect slice) => slice.Width * slice.Height;

        static Rect Joined(Rect left, Rect right) => (Area(left) == 0, Area(right) == 0) switch
        {
            (true, _) => right with { Left = left.Left },
            (_, true) => left with { Right = right.Right },
            _ => new Rect(left.Left, MathF.Min(left.Bottom, right.Bottom), right.Right, MathF.Max(left.Top, right.Top)),
        };
    }

    static float Hidden(Visual behind, Rect view, bool fromTop)
    {
        float way = fromTop ? -1 : 1;
        float reach = fromTop ? view.Top : view.Bottom;

        // The world's ground lies in front of the world's backdrop only: a film's stage draws apart, over it.
        if (!behind.IsDrawnInWorld)
        {
            return reach;
        }

        // One piece of ground may go on where another leaves off, as a wall behind a floor does.
        for (bool further = true; further;)
        {
            further = false;
            foreach (Terrain terrain in enabled)
            {
                Matrix3x2 matrix = terrain.DrawMatrix;
                bool moved = matrix.M11 != 1 || matrix.M12 != 0 || matrix.M21 != 0 || matrix.M22 != 1;
                if (terrain is { tiles: { } tiles, IsPlain: true, SortingLayer: > SortingLayer.Backdrop } && !moved)
                {
                    Vector2 shift = matrix.Translation;
                    // Compared in the ground's own space, where a piece that hides nothing gives back what it was given.
                    Rect own = view with { Left = view.Left - shift.X, Right = view.Right - shift.X };
                    float start = reach - shift.Y;
                    float hidden = tiles.Hidden(own, fromTop, start);
                    if (way * hidden > way * start)
                    {
                        (reach, further) = (hidden + shift.Y, true);
                    }
                }
            }
        }

        return reach;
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

    protected override void OnCreate()
    {
        if (outlines.Length > 0 && Matrix3x2.Invert(DrawMatrix, out Matrix3x2 fromWorld))
        {
            Rect[] waters = Waters(fromWorld);
            dressing = Renderer.HasDisplay && Known(waters) is null ? new Dressing(fromWorld, waters, ShapeAhead(waters)) : null;
        }
    }

    /// <summary>Works out the shape on a worker, and then its glows, which every tile waits for whole.</summary>
    Task<GroundShape> ShapeAhead(Rect[] waters)
    {
        Task<GroundShape> shape = Task.Run(() => Shape(waters));
        foreach (TerrainGlow glow in kit.Glows)
        {
            // A glow that fails is made again, and its fault met, by the first tile that paints it.
            _ = shape.ContinueWith(made => made.Result.Glow(glow), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        return shape;
    }

    GroundTiles Dress(Matrix3x2 fromWorld)
    {
        // Ground that has moved since it was built is worked out afresh.
        Dressing? ahead = dressing?.FromWorld == fromWorld ? dressing : null;
        dressing = null;
        Rect[] waters = ahead?.Waters ?? Waters(fromWorld);
        if (Known(waters) is { } known)
        {
            return known;
        }

        if (recent.Count == Remembered)
        {
            recent.RemoveAt(0);
        }

        GroundShape shape = ahead?.Shape.GetAwaiter().GetResult() ?? Shape(waters);
        recent.Add((kit, outlines, waters, new GroundTiles(shape, kit)));
        return recent[^1].Tiles;
    }

    Rect[] Waters(Matrix3x2 fromWorld) =>
        [.. Entity.Root.AllInChildren<WaterSurface>().Select(water => water.Box.Through(fromWorld)).Distinct()];

    GroundTiles? Known(Rect[] waters)
    {
        int known = recent.FindIndex(piece => piece.Kit == kit && piece.Waters.SequenceEqual(waters)
            && piece.Outlines.Length == outlines.Length
            && piece.Outlines.Zip(outlines).All(pair => pair.First.Points.SequenceEqual(pair.Second.Points)));
        return known >= 0 ? recent[known].Tiles : null;
    }

    GroundShape Shape(Rect[] waters) => new(Outline.Union(outlines), waters, kit.Steepest);

    sealed record Dressing(Matrix3x2 FromWorld, Rect[] Waters, Task<GroundShape> Shape);
}
