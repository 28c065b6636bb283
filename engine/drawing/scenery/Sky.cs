using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Fills the view with a gradient, behind everything else.</summary>
public sealed class Sky : Visual
{
    const int Rows = 256;

    SKImage? gradient;

    /// <summary>From the top of the view to its bottom, evenly spaced.</summary>
    [Authored] Color[] colors = null!;

    public Sky() => SortingOrder = -100;

    protected override SortingLayer DefaultLayer => SortingLayer.Backdrop;

    protected override void Draw(SKCanvas canvas, Rect view, Color tint) =>
        canvas.DrawImage(gradient ??= Paint(), view.ToSkia(), Paints.Smooth, Paints.Image(tint));

    protected override void OnDestroy() => gradient?.Dispose();

    SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, Rows, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, Rows), SKPoint.Empty, Array.ConvertAll(colors, Geometry.ToSkia), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
