/*
 * Turns attribute text and element content into numbers and flags, reading numbers in the
 * invariant culture so that the machine's settings do not matter. Required rejects a missing
 * value, and ToNumber does the parsing and range check for all floats. Error only builds the
 * exception, with the path from Path, and the caller throws it.
 */
using System.Globalization;

namespace Kobbler.LevelImport;

/// <summary>Reads a tag's attributes as values. A failure names the element and the attribute.</summary>
static class TagValues
{
    /// <summary>Without a fallback the attribute is required.</summary>
    public static float Number(this XMLTag tag, string attribute, float? fallback = null) =>
        tag.attributeIndex(attribute) < 0 && fallback is { } value ? value : tag.ToNumber(tag.Required(attribute), $"'{attribute}'");

    /// <summary>
    /// A sign and surrounding white space are accepted, but "3.0" fails.
    /// </summary>
    public static int Integer(this XMLTag tag, string attribute) =>
        int.TryParse(tag.Required(attribute), CultureInfo.InvariantCulture, out int value)
            ? value
            : throw tag.Error($"'{attribute}' must be a whole number, not '{tag.Required(attribute)}'");

    /// <summary>
    /// An absent attribute counts as false; letter case does not matter.
    /// </summary>
    public static bool Flag(this XMLTag tag, string attribute) =>
        bool.TryParse(tag.attributeValue(attribute) ?? "false", out bool value)
            ? value
            : throw tag.Error($"'{attribute}' must be true or false, not '{tag.Required(attribute)}'");

    public static float ContentNumber(this XMLTag tag) => tag.ToNumber(tag.content, "its text");

    public static FormatException Error(this XMLTag tag, string problem) => new($"{tag.Path()}: {problem}");

    static string Path(this XMLTag tag) => tag.parent is { } parent ? $"{parent.Path()} <{tag.name}>" : $"<{tag.name}>";

    static string Required(this XMLTag tag, string attribute) =>
        tag.attributeValue(attribute) ?? throw tag.Error($"'{attribute}' is missing");

    /// <summary>
    /// Parsing "1e39" succeeds with infinity, and "NaN" parses too, so the finite check is what
    /// rejects them. It tests the scaled value, so that multiplying by flashScale later cannot
    /// overflow.
    /// </summary>
    static float ToNumber(this XMLTag tag, string text, string what) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value * Parser.flashScale)
            ? value
            : throw tag.Error($"{what} must be a number, not '{text}'");
}
