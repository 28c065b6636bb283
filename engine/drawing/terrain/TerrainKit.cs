using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>How one kind of ground is dressed. The members are painted in the order in which they stand here.</summary>
public sealed class TerrainKit
{
    /// <summary>The colour deep inside.</summary>
    public Color Fill { get; set; } = Color.White;

    /// <summary>Repeated all over: plates, bricks, planks.</summary>
    public Art? Pattern { get; set; }

    public List<TerrainGlow> Glows { get; set; } = [];

    public TerrainStrata? Strata { get; set; }

    public List<TerrainScatter> Scatter { get; set; } = [];

    /// <summary>The deepest first.</summary>
    public List<TerrainBand> Bands { get; set; } = [];

    /// <summary>Set into the ground along its edges, and cut off by them: rivets, seams, pebbles.</summary>
    public List<TerrainTrim> Studs { get; set; } = [];

    public Stroke Ink { get; set; } = new() { Color = Paints.Ink, Width = 5 / Art.PixelsPerUnit };

    /// <summary>Standing on the edges or hanging from them: tufts, flowers, roots. None may reach beyond 2 units.</summary>
    public List<TerrainTrim> Growth { get; set; } = [];

    /// <summary>The steepest slope, in degrees, that still counts as a floor or a ceiling.</summary>
    public float Steepest { get; set; } = 58;

    internal void Paint(SKCanvas canvas, GroundShape ground, Rect area)
    {
        canvas.Save();
        canvas.ClipPath(ground.Path, antialias: true);
        if (!canvas.IsClipEmpty)
        {
            canvas.DrawPaint(Paints.Fill(Fill));
            PaintPattern(canvas, area);
            foreach (TerrainGlow glow in Glows)
            {
                glow.Paint(canvas, ground);
            }

            Strata?.Paint(canvas, ground, area);
            for (int i = 0; i < Scatter.Count; i++)
            {
                Scatter[i].Paint(canvas, ground, area, i);
            }

            foreach (TerrainBand band in Bands)
            {
                band.Paint(canvas, ground, area);
            }

            PaintTrims(canvas, Studs, ground, area);
        }

        canvas.Restore();
        canvas.DrawPath(ground.Path, Paints.Stroke(Ink.Color, Ink.Width));
        PaintTrims(canvas, Growth, ground, area);
    }

    static void PaintTrims(SKCanvas canvas, List<TerrainTrim> trims, GroundShape ground, Rect area)
    {
        for (int i = 0; i < trims.Count; i++)
        {
            trims[i].Paint(canvas, ground, area, i);
        }
    }

    void PaintPattern(SKCanvas canvas, Rect area)
    {
        if (Pattern == null)
        {
            return;
        }

        Vector2 size = Pattern.Bounds.Max - Pattern.Bounds.Min;
        foreach ((int x, int y) in Geometry.Cells(area, size))
        {
            Pattern.Paint(canvas, new Vector2(x, y) * size - Pattern.Bounds.Min, 0, Vector2.One);
        }
    }
}
