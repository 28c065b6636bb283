/*
 * Copies a tree of nodes with each mention of a parameter replaced by its value. Inheritance calls
 * Set and Fill in turn, as a mention of a name not yet set is an error. Map keys are left as they
 * are.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kobbler.Engine;

/// <summary>Puts the values of a prefab's parameters in place of their $names.</summary>
sealed partial class Parameters
{
    readonly Dictionary<string, Node> values = [];

    /// <summary>
    /// The suffix counts only as a whole word: "$size.x" picks a part, but "$size.xy" is $size
    /// followed by the text ".xy".
    /// </summary>
    [GeneratedRegex(@"\$([a-zA-Z]\w*)(?:\.([xy])\b)?")]
    private static partial Regex Mention { get; }

    public static string Format(double number) => number.ToString("0.#######", CultureInfo.InvariantCulture);

    public void Set(string name, Node value) => values[name] = value;

    public Node Fill(Node node)
    {
        if (node.IsList)
        {
            return node.With(node.Items.Select(Fill));
        }

        if (node.IsMap)
        {
            // A key whose parameter has no value is left out, which makes such a parameter optional.
            return node.With(node.Entries
                .Select(entry => KeyValuePair.Create(entry.Key, Fill(entry.Value)))
                .Where(entry => !entry.Value.IsNull || node[entry.Key]!.IsNull));
        }

        if (node.IsNull || !node.Text.Contains('$'))
        {
            return node;
        }

        var first = Mention.Match(node.Text);
        if (first.Length == node.Text.Length)
        {
            // A mention that is the whole text yields the value's own node, so lists, maps and
            // empty values can be passed on.
            return ValueOf(first, node);
        }

        string text = Mention.Replace(node.Text, mention => ValueOf(mention, node) is { IsText: true } value
            ? value.Text
            : throw node.Error($"{mention.Value} needs a single value"));
        return node.With(Arithmetic.Evaluate(text) is { } number ? Format(number) : text);
    }

    /// <summary>
    /// With size as [3, 5], "$size.x" gives 3 and "$size.y" gives 5. A value of the wrong shape is
    /// reported at the value, an unknown name at the mention.
    /// </summary>
    Node ValueOf(Match mention, Node where)
    {
        var value = values.GetValueOrDefault(mention.Groups[1].Value) ?? throw where.Error($"unknown parameter {mention.Value}");
        if (!mention.Groups[2].Success)
        {
            return value;
        }

        return value is { IsList: true, Items.Count: 2 }
            ? value.Items[mention.Groups[2].Value == "x" ? 0 : 1]
            : throw value.Error($"'{mention.Groups[1].Value}' needs a value of the form [x, y]");
    }
}
