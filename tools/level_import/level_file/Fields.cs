using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Kobbler.LevelImport;

/// <summary>The keys and values of an entity or a component, on their way into a level file.</summary>
public sealed class Fields : OrderedDictionary<string, object>
{
    /// <summary>A value as one line of YAML.</summary>
    public static string Write(object value) => value switch
    {
        Fields fields => $"{{ {string.Join(", ", fields.Select(entry => $"{entry.Key}: {Write(entry.Value)}"))} }}",
        string text => text.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') ? text : JsonSerializer.Serialize(text),
        bool flag => flag ? "true" : "false",

        // Adding zero turns a negative zero into a plain one.
        float number => (Math.Round(number, 5) + 0d).ToString("0.#####", CultureInfo.InvariantCulture),
        Vector2 point => Write(new[] { point.X, point.Y }),
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Write))}]",
        _ => $"{value}",
    };
}
