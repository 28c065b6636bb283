using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>One line of text, cut into runs of one face and direction and ordered from left to right. Measured in ems.</summary>
sealed class TextLine
{
    readonly string text;
    readonly float tracking;
    readonly List<Run> runs = [];

    public TextLine(string text, TextStyle style, bool rightToLeft)
    {
        this.text = text;
        tracking = style.CharacterSpacing / 100;
        bool[] directions = rightToLeft ? Bidi.Directions(text) : new bool[text.Length];
        int index = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            bool continues = runs.Count > 0 && runs[^1].End == index && runs[^1].RightToLeft == directions[index];
            Face? face = continues && Clings(rune) ? runs[^1].Face : Fonts.Find(rune.Value, style.Family, style.Language);
            int end = index + rune.Utf16SequenceLength;
            if (continues && runs[^1].Face == face)
            {
                runs[^1] = runs[^1] with { End = end };
            }
            else if (face != null)
            {
                runs.Add(new Run(index, end, face, directions[index]));
            }

            index = end;
        }

        if (rightToLeft)
        {
            OrderRightToLeft();
        }

        Width = runs.Sum(run => Shape(run, null, default));
    }

    public float Width { get; }

    public float Ascent => runs.Count == 0 ? 0 : runs.Max(run => run.Face.Ascent);

    public float Descent => runs.Count == 0 ? 0 : runs.Max(run => run.Face.Descent);

    /// <summary>The text of each run, from left to right.</summary>
    public IEnumerable<string> Runs => runs.Select(run => text[run.Start..run.End]);

    /// <summary>Adds the outlines to two paths, since only the preferred family can bear being thickened.</summary>
    public void Trace(SKPathBuilder preferred, SKPathBuilder standIn, Vector2 origin)
    {
        foreach (Run run in runs)
        {
            origin.X += Shape(run, run.Face.IsPreferred ? preferred : standIn, origin);
        }
    }

    // Marks and joiners must be shaped with the letter before them.
    static bool Clings(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    float Shape(Run run, SKPathBuilder? path, Vector2 origin) =>
        run.Face.Shape(text.AsSpan(run.Start..run.End), run.RightToLeft, tracking, path, origin);

    void OrderRightToLeft()
    {
        runs.Reverse();
        for (int start = 0; start < runs.Count; start++)
        {
            int end = runs.FindIndex(start, run => run.RightToLeft);
            end = end < 0 ? runs.Count : end;
            runs.Reverse(start, end - start);
            start = end;
        }
    }

    readonly record struct Run(int Start, int End, Face Face, bool RightToLeft);
}
