/*
 * Breaks a text into shaped lines and stacks them at an even pitch. The constructor wraps each
 * paragraph and then measures the block from the finished lines, so the sizes must come last.
 * Trace later places the same lines. Sizes are in ems, so a label need not break an unwrapped text
 * again to draw it smaller.
 */
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A text broken into lines no wider than a limit. Measured in ems, with y down from the first baseline.</summary>
sealed class TextBlock
{
    const string NeverStartsLine = "、。，．！？：；）」』》…ー・ゃゅょっャュョッァィゥェォ";
    const string NeverEndsLine = "（「『《";

    // Whatever the font and the spacing asked for, outlined lines must not touch.
    const float LeastPitch = 1.3f;

    readonly List<TextLine> lines = [];

    public TextBlock(string text, TextStyle style, float maxWidth)
    {
        bool rightToLeft = Bidi.HasRightToLeft(text);
        Dictionary<string, TextLine> shaped = [];
        foreach (string paragraph in text.Split('\n'))
        {
            Wrap(paragraph, maxWidth, Shape);
        }

        // Even an empty paragraph adds a line, so Max has something to work on.
        Width = lines.Max(line => line.Width);
        Ascent = lines.Max(line => line.Ascent);
        Descent = lines.Max(line => line.Descent);
        Pitch = MathF.Max(Ascent + Descent + style.LineSpacing / 100, LeastPitch);

        // Wrapping measures the same parts at many widths, so each is shaped once. Trimming keeps
        // the space at a break out of the width.
        TextLine Shape(string part) => shaped.GetValueOrDefault(part) ?? (shaped[part] = new(part.Trim(' '), style, rightToLeft));
    }

    public IReadOnlyList<TextLine> Lines => lines;

    public float Width { get; }

    public float Ascent { get; }

    public float Descent { get; }

    public float Pitch { get; }

    public float LastBaseline => (lines.Count - 1) * Pitch;

    /// <summary>The glyphs' outlines, in the preferred family and in stand-ins. <paramref name="align"/>: 0 left, 1 right.</summary>
    public (SKPath Preferred, SKPath StandIn) Trace(float align)
    {
        using SKPathBuilder preferred = new(), standIn = new();
        for (int i = 0; i < lines.Count; i++)
        {
            lines[i].Trace(preferred, standIn, new Vector2((Width - lines[i].Width) * align, i * Pitch));
        }

        // The caller disposes of both paths.
        return (preferred.Detach(), standIn.Detach());
    }

    static bool MayBreakBefore(string text, int i) =>
        (text[i - 1] == ' ' || Fonts.IsIdeographic(text[i - 1]) || Fonts.IsIdeographic(text[i]))
        && !NeverStartsLine.Contains(text[i])
        && !NeverEndsLine.Contains(text[i - 1])
        && text[i] is not (' ' or '!' or '?' or ':');

    void Wrap(string paragraph, float maxWidth, Func<string, TextLine> shape)
    {
        TextLine whole = shape(paragraph);
        if (whole.Width <= maxWidth || maxWidth <= 0)
        {
            lines.Add(whole);
            return;
        }

        // The narrowest column that needs no more lines leaves no word alone on the last.
        List<TextLine> best = Fill(paragraph, maxWidth, shape);
        // With a limit of 10 and a text 12 wide on two lines, this tries 9.3, 8.65 and so on down
        // to 5.6, since 5.2 × 2 is under 10.8. A width that needs more lines is passed over.
        for (float width = maxWidth * 0.93f; width * best.Count > whole.Width * 0.9f; width *= 0.93f)
        {
            List<TextLine> narrower = Fill(paragraph, width, shape);
            best = narrower.Count == best.Count ? narrower : best;
        }

        lines.AddRange(best);
    }

    static List<TextLine> Fill(string paragraph, float maxWidth, Func<string, TextLine> shape)
    {
        List<TextLine> filled = [];
        int start = 0, lastBreak = 0;
        for (int i = 1; i <= paragraph.Length; i++)
        {
            if (i < paragraph.Length && !MayBreakBefore(paragraph, i))
            {
                continue;
            }

            // The line ends at the last break that fitted. A piece without a break inside it stays
            // whole even when too wide, so Width can exceed the limit, and the label then shrinks
            // the text.
            if (lastBreak > start && shape(paragraph[start..i]).Width > maxWidth)
            {
                filled.Add(shape(paragraph[start..lastBreak]));
                start = lastBreak;
            }

            lastBreak = i;
        }

        filled.Add(shape(paragraph[start..]));
        return filled;
    }
}
