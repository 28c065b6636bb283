using System.Threading;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A strip of colour from the ground's edges inwards: turf, a rim, a shadow.</summary>
public sealed class TerrainBand
{
    // Shared by all bands that paint on one thread, each setting its colour and width.
    static readonly ThreadLocal<SKPaint> stroke =
        PerThread.Of(() => new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round });

    public Facing Facing { get; set; }

    static SKPaint Stroke => stroke.Value!;

    public Color Color { get; set; } = Color.White;

    public float Depth { get; set; } = 0.2f;

    /// <summary>How far rounded lobes hang beyond the depth; 0 for a plain edge.</summary>
    public float Scallop { get; set; }

    public float ScallopSpacing { get; set; } = 0.36f;

    internal void Paint(SKCanvas canvas, GroundShape ground, Rect area)
    {
        Rect near = area.Grown(Depth + Scallop + ScallopSpacing);
        int saved = -1;
        foreach (GroundEdge edge in ground.Edges(Facing))
        {
            if (!edge.Touches(near))
            {
                continue;
            }

            // A layer keeps the shapes of a translucent band from showing through one another.
            if (saved < 0)
            {
                saved = Color.A < 1 ? canvas.SaveLayer(Paints.Image(Color.White with { A = Color.A })) : canvas.Save();
                Stroke.Color = Color.ToSkia().WithAlpha(255);
                Stroke.StrokeWidth = 2 * Depth;
            }

            canvas.DrawPath(edge.Path, Stroke);
            PaintEnd(canvas, edge.At(0), -1, edge.StartsAtBrink);
            PaintEnd(canvas, edge.At(edge.Length), 1, edge.EndsAtBrink);
            PaintScallops(canvas, edge, near);
        }

        if (saved >= 0)
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>At a brink the band runs on to the cliff, whichever way that leans; elsewhere it is rounded off.</summary>
    void PaintEnd(SKCanvas canvas, GroundEdge.Spot end, int way, bool brink)
    {
        Vector2 middle = end.Point - end.Normal * (Depth / 2);
        Vector2 tip = brink ? middle + end.Tangent * (way * Depth) : middle;
        canvas.DrawLine(middle.ToSkia(), tip.ToSkia(), Paints.Stroke(Color with { A = 1 }, Depth));
    }

    void PaintScallops(SKCanvas canvas, GroundEdge edge, Rect near)
    {
        int count = Scallop > 0 ? Math.Max(1, (int)MathF.Round(edge.Length / ScallopSpacing)) : 0;
        for (int i = 0; i < count; i++)
        {
            GroundEdge.Spot spot = edge.At((i + 0.5f) * edge.Length / count);
            if (near.Contains(spot.Point))
            {
                float size = Noise.At(i, edge.Seed, 0);
                float radius = ScallopSpacing * (0.54f + 0.1f * size);
                Vector2 centre = spot.Point - spot.Normal * (Depth + Scallop * (0.75f + 0.5f * size) - radius);
                canvas.DrawCircle(centre.ToSkia(), radius, Paints.Fill(Color with { A = 1 }));
            }
        }
    }
}
