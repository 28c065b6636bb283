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
        // Filling pixels is most of what a frame costs without a graphics card, so what the hills and the ground hide is left
        // out, slice by slice across the view.
        bool behind = backdrop is { IsRunning: true, Alpha: 1 };
        float hills = behind ? backdrop!.SolidTop(canvas, view) : view.Bottom;
        float roof = behind ? backdrop!.SolidBottom(canvas, view) : view.Top;
        Span<Rect> slices = stackalloc Rect[Terrain.MostSlices];
        foreach (Rect slice in slices[..Terrain.Sight(this, view, slices)])
        {
            Rect seen = slice with { Bottom = MathF.Max(hills, slice.Bottom), Top = MathF.Min(roof, slice.Top) };
            if (seen.Bottom >= seen.Top)
            {
                continue;
            }

            // Its colour is painted in, so that only its opacity is applied to each pixel.
            if (gradient == null || light != tint with { A = 1 })
            {
                gradient?.Dispose();
                light = tint with { A = 1 };
                gradient = Paint();
            }

            SKRect rows = new(0, Rows * Maths.InverseLerp(view.Bottom, view.Top, seen.Bottom), 1, Rows * Maths.InverseLerp(view.Bottom, view.Top, seen.Top));
            canvas.DrawImage(gradient, rows, seen.ToSkia(), Paints.Smooth, Paints.Image(Color.White with { A = tint.A }));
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
