/*
 * Holds a colour as four floats and does the arithmetic on it: blending, multiplying channel by
 * channel, and reading from content text. Read checks the text and leaves the splitting into
 * channels to Hex. Nothing here clamps, so results may leave 0 to 1.
 */
using System.Globalization;

namespace Kobbler.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1. In content files: "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xrrggbb.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float part) => new(
        Maths.Lerp(from.R, to.R, part), Maths.Lerp(from.G, to.G, part), Maths.Lerp(from.B, to.B, part), Maths.Lerp(from.A, to.A, part));

    public static Color Read(Node node)
    {
        string text = node.Text;
        if (text is not ['#', ..] || text.Length is not (7 or 9) || !uint.TryParse(text[1..], NumberStyles.HexNumber, null, out uint bits))
        {
            throw node.Error($"expected \"#rrggbb\" or \"#rrggbbaa\", not '{text}'");
        }

        // With nine characters the lowest byte is opacity: "#ff000080" gives red 1 and alpha 128 /
        // 255, about 0.5.
        return text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
