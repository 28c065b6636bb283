using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Fills the view with a gradient, behind everything else.</summary>
public sealed class Sky : Visual
{
    const int Rows = 256;

    SKImage? gradient;
    Color light;
    Backdrop? backdrop;

    /// <summary>From the top of the view to its bottom, evenly spaced.</summary>
    [Authored] Color[] colors = null!;

    public Sky() => SortingOrder = -100;

    protected override SortingLayer DefaultLayer => SortingLayer.Backdrop;

    protected override void Draw(SKCanvas canvas, Rect view, Color tint)
    {
        // Filling pixels is most of what a frame costs without a graphics card, so what the hills hide is left out.
        bool behind = backdrop is { IsRunning: true, Alpha: 1 };
        float hidden = MathF.Max(behind ? backdrop!.SolidTop(canvas, view) : view.Bottom, Terrain.HiddenBelow(this, view));
        float low = Maths.InverseLerp(view.Bottom, view.Top, hidden);
        float open = MathF.Min(behind ? backdrop!.SolidBottom(canvas, view) : view.Top, Terrain.HiddenAbove(this, view));
        float high = Maths.InverseLerp(view.Bottom, view.Top, open);
        if (low < high)
        {
            SKRect seen = new Rect(view.Left, Maths.Lerp(view.Bottom, view.Top, low), view.Right, Maths.Lerp(view.Bottom, view.Top, high)).ToSkia();
            // Its colour is painted in, so that only its opacity is applied to each pixel.
            if (gradient == null || light != tint with { A = 1 })
            {
                gradient?.Dispose();
                light = tint with { A = 1 };
                gradient = Paint();
            }

            SKRect rows = new(0, low * Rows, 1, high * Rows);
            canvas.DrawImage(gradient, rows, seen, Paints.Smooth, Paints.Image(Color.White with { A = tint.A }));
        }
    }

    protected override void OnCreate() => backdrop = Entity.FindInChildren<Backdrop>();

    protected override void OnDestroy() => gradient?.Dispose();

    SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, Rows, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, Rows), SKPoint.Empty, Array.ConvertAll(colors, Geometry.ToSkia), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, ColorFilter = Paints.Image(light).ColorFilter };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
