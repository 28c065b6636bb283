using System.Threading;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>
/// Shared paints, so that drawing allocates nothing. Each is good until the next one of its kind is asked for on the same
/// thread: pictures are painted on workers too.
/// </summary>
public static class Paints
{
    const int MostTints = 256;

    // Each thread's own, through ThreadLocal and not [ThreadStatic]: see PerThread.
    static readonly ThreadLocal<SKPaint> fill = PerThread.Of(() => new SKPaint { IsAntialias = true });

    static readonly ThreadLocal<SKPaint> image = PerThread.Of(() => new SKPaint());

    static readonly ThreadLocal<SKPaint> stroke = PerThread.Of(() => new SKPaint
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    });

    static readonly ThreadLocal<Dictionary<uint, SKColorFilter>> tints = PerThread.Of(() => new Dictionary<uint, SKColorFilter>());

    /// <summary>The colour of outlines, and of the dark.</summary>
    public static Color Ink => Color.Hex(0x2b2140);

    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    /// <summary>
    /// For an image drawn pixel for pixel, where smoothing would only blur it by the fraction of a pixel at which it lies,
    /// and costs several reads a pixel without a graphics card.
    /// </summary>
    public static SKSamplingOptions Sharp => new(SKFilterMode.Nearest);

    public static SKPaint Fill(Color color)
    {
        SKPaint paint = fill.Value!;
        paint.Color = color.ToSkia();
        return paint;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        SKPaint paint = stroke.Value!;
        paint.Color = color.ToSkia();
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>For drawing an image multiplied by a colour. Its edges are not smoothed, so that pieces meet with no seam.</summary>
    public static SKPaint Image(Color tint)
    {
        SKColor color = tint.ToSkia();
        SKPaint paint = image.Value!;
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        paint.ColorFilter = Filter((uint)color | 0xff030303);
        return paint;
    }

    static SKColorFilter? Filter(uint color)
    {
        if (color == uint.MaxValue)
        {
            return null;
        }

        Dictionary<uint, SKColorFilter> made = tints.Value!;
        if (!made.TryGetValue(color, out SKColorFilter? filter))
        {
            if (made.Count == MostTints)
            {
                made.Clear();
            }

            made[color] = filter = SKColorFilter.CreateBlendMode(new SKColor(color), SKBlendMode.Modulate);
        }

        return filter;
    }
}
