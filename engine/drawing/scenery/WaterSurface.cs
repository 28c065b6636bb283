using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A box of water about its entity, whose waves run along its top.</summary>
public sealed class WaterSurface : Visual
{
    /// <summary>A strip with its pivot on the surface, whose last row runs on to the bottom.</summary>
    [Authored] Art waves = null!;

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Units a second, rightwards.</summary>
    public float Drift { get; set; }

    public float Bob { get; set; } = 0.03f;

    internal Rect Box => Rect.Around(Offset, Size).Through(DrawMatrix);

    protected override SortingLayer DefaultLayer => SortingLayer.Water;

    protected override void Draw(SKCanvas canvas, Rect view, Color tint)
    {
        Rect box = Box;
        var seen = new Rect(Vector2.Max(box.Min, view.Min), Vector2.Min(box.Max + Vector2.UnitY, view.Max));
        if (seen.Width <= 0 || seen.Height <= 0)
        {
            // Waves about to come into sight are painted on a worker meanwhile, as a sprite's art is.
            if (box.Overlaps(view.Grown(view.Height / 4)) && Rasters.MayPaintAhead)
            {
                waves.PaintAhead(canvas.PixelsPerUnit(), Fringe.None, tint);
            }

            return;
        }

        canvas.ClipRect(seen.ToSkia());
        float period = waves.Bounds.Width;
        var origin = new Vector2((float)(Clock.Time * Drift % period), box.Top + Bob * (float)Math.Sin(Clock.Time * 2 + Drift * 3));
        waves.DrawStrip(canvas, origin, period, seen, down: true, up: false, tint);
    }
}
