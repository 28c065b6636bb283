using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kobbler.Engine;

/// <summary>One installed typeface, ready to shape. Everything is measured in ems, with y down from the baseline.</summary>
sealed class Face
{
    // Shaping at a large size keeps hinting and rounding out of the result.
    const float WorkingSize = 256;

    readonly SKFont font;
    readonly Lazy<SKShaper> shaper;

    public Face(SKTypeface typeface, bool isPreferred)
    {
        font = new SKFont(typeface, WorkingSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        shaper = new(() => new SKShaper(typeface));
        IsPreferred = isPreferred;
        Ascent = -font.Metrics.Ascent / WorkingSize;
        Descent = font.Metrics.Descent / WorkingSize;
    }

    /// <summary>Whether this is the family that was asked for, and not a stand-in for glyphs that it lacks.</summary>
    public bool IsPreferred { get; }

    public float Ascent { get; }

    public float Descent { get; }

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>Shapes a run of one direction, adds its outlines to <paramref name="path"/> if any, and answers its width.</summary>
    public float Shape(ReadOnlySpan<char> text, bool rightToLeft, float tracking, SKPathBuilder? path, Vector2 origin)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        SKShaper.Result run = shaper.Value.Shape(buffer, font);

        // Spacing would tear the letters of a joined script apart.
        tracking = IsPreferred || Fonts.IsIdeographic(text[0]) ? tracking : 0;
        for (int i = 0; path != null && i < run.Codepoints.Length; i++)
        {
            using SKPath? glyph = font.GetGlyphPath((ushort)run.Codepoints[i]);
            if (glyph != null)
            {
                float x = origin.X + run.Points[i].X / WorkingSize + (i + 0.5f) * tracking;
                float y = origin.Y + run.Points[i].Y / WorkingSize;
                path.AddPath(glyph, SKMatrix.CreateScaleTranslation(1 / WorkingSize, 1 / WorkingSize, x, y));
            }
        }

        return run.Width / WorkingSize + run.Codepoints.Length * tracking;
    }
}
