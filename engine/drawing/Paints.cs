using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Shared paints, so that drawing allocates nothing. Each is good until the next one of its kind is asked for.</summary>
public static class Paints
{
    const int MostTints = 256;

    static readonly SKPaint fill = new() { IsAntialias = true };
    static readonly SKPaint image = new();
    static readonly Dictionary<uint, SKColorFilter> tints = [];

    static readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The colour of outlines, and of the dark.</summary>
    public static Color Ink => Color.Hex(0x2b2140);

    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    public static SKPaint Fill(Color color)
    {
        fill.Color = color.ToSkia();
        return fill;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        stroke.Color = color.ToSkia();
        stroke.StrokeWidth = width;
        return stroke;
    }

    /// <summary>For drawing an image multiplied by a colour. Its edges are not smoothed, so that pieces meet with no seam.</summary>
    public static SKPaint Image(Color tint)
    {
        SKColor color = tint.ToSkia();
        image.Color = SKColors.White.WithAlpha(color.Alpha);
        image.ColorFilter = Filter((uint)color | 0xff030303);
        return image;
    }

    static SKColorFilter? Filter(uint color)
    {
        if (color == uint.MaxValue)
        {
            return null;
        }

        if (!tints.TryGetValue(color, out SKColorFilter? filter))
        {
            if (tints.Count == MostTints)
            {
                tints.Clear();
            }

            tints[color] = filter = SKColorFilter.CreateBlendMode(new SKColor(color), SKBlendMode.Modulate);
        }

        return filter;
    }
}
