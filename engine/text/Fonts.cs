using System.Text;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>
/// Finds a bold face for each character: the family asked for, from the game's own fonts folder or else the system's, and
/// failing that what the system offers for the language.
/// </summary>
public static class Fonts
{
    // A published game carries its own face, so that it looks the same on a machine that lacks it.
    static readonly Lazy<SKTypeface[]> shipped = new(() => Shipped(Path.Combine(AppContext.BaseDirectory, "fonts")));
    static readonly Dictionary<string, Face?> families = [];
    static readonly Dictionary<string, List<Face>> standIns = [];
    static readonly HashSet<int> missing = [];

    /// <summary>The family of every label that names none.</summary>
    public static string DefaultFamily { get; set; } = "";

    /// <summary>Whether every character of <paramref name="text"/> has a glyph in some installed font.</summary>
    public static bool CanShow(string text, string language) =>
        text.EnumerateRunes().All(rune => IsInvisible(rune) || Find(rune.Value, DefaultFamily, language) != null);

    internal static bool IsInvisible(Rune rune) =>
        Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format;

    /// <summary>Chinese and Japanese characters and their punctuation, between which a line may break.</summary>
    internal static bool IsIdeographic(int c) => c is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    internal static Face? Find(int codePoint, string family, string language)
    {
        if (Family(family) is { } preferred && preferred.Has(codePoint))
        {
            return preferred;
        }

        if (!standIns.TryGetValue(language, out List<Face>? faces))
        {
            standIns[language] = faces = [];
        }

        Face? face = faces.Find(known => known.Has(codePoint));
        if (face != null || missing.Contains(codePoint))
        {
            return face;
        }

        if (SKFontManager.Default.MatchCharacter(SansFamily(codePoint), SKFontStyle.Bold, [language], codePoint) is not { } typeface)
        {
            missing.Add(codePoint);
            return null;
        }

        faces.Add(face = new Face(typeface, isPreferred: false));
        return face;
    }

    // Left to itself, the system tends to answer with a catch-all font whose Arabic is stiff and thin.
    static string SansFamily(int codePoint) => Bidi.IsRightToLeft(codePoint) ? "Noto Sans Arabic" : "sans-serif";

    static Face? Family(string name)
    {
        if (!families.TryGetValue(name, out Face? face))
        {
            SKTypeface? typeface = Array.Find(shipped.Value, face => face.FamilyName == name)
                ?? SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
            families[name] = face = typeface?.FamilyName == name ? new Face(typeface, isPreferred: true) : null;
        }

        return face;
    }

    /// <summary>The bold faces in the folder's font files; none where there is no such folder.</summary>
    internal static SKTypeface[] Shipped(string folder) => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, "*.ttf").Order().Select(SKTypeface.FromFile).OfType<SKTypeface>()
            .Where(face => face.FontStyle.Weight >= (int)SKFontStyleWeight.Bold)]
        : [];
}
