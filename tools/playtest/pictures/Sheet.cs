/*
 * Holds a drawing surface with one font and one paint, and writes the result as a PNG. Stroke,
 * Fill, WidthOf and Write change the shared paint or font, so what they set holds just until the
 * next such call. The owner must dispose the sheet to free its native objects.
 */
using SkiaSharp;

namespace Kobbler.Playtest;

/// <summary>A picture being made for an author, with lettering that reads on any art.</summary>
sealed class Sheet : IDisposable
{
    public static readonly SKColor Ink = new(0x2b, 0x21, 0x40);

    readonly SKSurface surface;
    readonly SKFont font = new(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));
    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    public Sheet(int width, int height)
    {
        surface = SKSurface.Create(new SKImageInfo(width, height));
        Canvas.Clear(Ink);
    }

    public SKCanvas Canvas => surface.Canvas;

    /// <summary>
    /// The caller gets the shared paint itself, so it must draw before asking for another stroke or
    /// fill, and must not dispose it.
    /// </summary>
    public SKPaint Stroke(SKColor color, float width)
    {
        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, color, width);
        return paint;
    }

    public SKPaint Fill(SKColor color)
    {
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, color);
        return paint;
    }

    public float WidthOf(string text, float size)
    {
        font.Size = size;
        return font.MeasureText(text);
    }

    public void Write(string text, SKPoint baseline, float size, SKColor color, SKTextAlign alignment = SKTextAlign.Center)
    {
        font.Size = size;
        // The dark outline goes first; drawn second, it would cover the edges of the letters.
        Canvas.DrawText(text, baseline, alignment, font, Stroke(Ink, 3));
        Canvas.DrawText(text, baseline, alignment, font, Fill(color));
    }

    public void Save(string path)
    {
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        surface.Dispose();
    }
}
