/*
 * Strokes the ground's edges into one small, blurred image of the whole ground, which is enlarged
 * whenever the glow is painted. Paint looks in the ground's Glows first and calls Make only on a
 * miss. The caller clips to the ground, which cuts off the outer half.
 */
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A colour that is strongest at the ground's edges and fades with depth.</summary>
public sealed class TerrainGlow
{
    /// <summary>It is so smooth that a tiny image, enlarged, serves for a whole level.</summary>
    const float PixelsPerDepth = 12;

    public Facing Facing { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Depth { get; set; } = 4;

    internal void Paint(SKCanvas canvas, GroundShape ground)
    {
        if (!ground.Glows.TryGetValue(this, out SKImage? image))
        {
            ground.Glows[this] = image = Make(ground);
        }

        float scale = PixelsPerDepth / Depth;
        // Measured from the image's whole pixels, not the bounds: at Depth 4, ground 10.5 wide
        // gives 32 pixels, drawn 10.67 wide.
        SKRect area = SKRect.Create(ground.Bounds.Min.X, ground.Bounds.Min.Y, image.Width / scale, image.Height / scale);
        canvas.DrawImage(image, area, Paints.Smooth);
    }

    SKImage Make(GroundShape ground)
    {
        float scale = PixelsPerDepth / Depth;
        Vector2 size = (ground.Bounds.Max - ground.Bounds.Min) * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X + 1, (int)size.Y + 1));
        using var blur = SKImageFilter.CreateBlur(Depth / 4, Depth / 4);
        // Alpha is applied to the finished layer, so that overlapping strokes, drawn opaque, don't
        // add up.
        using var layer = new SKPaint { ImageFilter = blur, Color = SKColors.White.WithAlpha(Color.ToSkia().Alpha) };
        SKCanvas canvas = surface.Canvas;
        canvas.Scale(scale);
        canvas.Translate((-ground.Bounds.Min).ToSkia());
        canvas.SaveLayer(layer);
        foreach (GroundEdge edge in ground.Edges(Facing))
        {
            canvas.DrawPath(edge.Path, Paints.Stroke(Color with { A = 1 }, Depth));
        }

        canvas.Restore();
        return surface.Snapshot();
    }
}
