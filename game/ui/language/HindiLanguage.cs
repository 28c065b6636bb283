/*
 * Loads replacement rules from a JSON asset on first use and runs a text through them;
 * Language.Start hooks ModifyString into Terms.Rewrite for Hindi.
 */
using System.Text.Json;

namespace Kobbler.Game;

/// <summary>Rewrites Hindi for a font that cannot be shaped. Ours are shaped, so the table that we ship is empty.</summary>
public static class HindiLanguage
{
    const string Table = "text/HindiReplacement.json";

    static readonly List<CharacterAttributesHindi> rules = [];

    public static List<CharacterAttributesHindi> CharacterAttributes
    {
        get
        {
            if (rules.Count == 0 && Assets.Exists(Table))
            {
                rules.AddRange(Parse(Assets.ReadText(Table)));
            }

            // This is the shared list itself, so a caller that changes it changes later rewriting.
            return rules;
        }
    }

    public static List<CharacterAttributesHindi> Parse(string json) =>
        JsonSerializer.Deserialize<List<CharacterAttributesHindi>>(json) ?? [];

    public static string ModifyString(string text)
    {
        // Order matters: each rule works on what the earlier ones left, so one rule's output can
        // be matched by the next.
        foreach (CharacterAttributesHindi rule in CharacterAttributes)
        {
            foreach (string combination in rule.CharacterCombinations)
            {
                text = text.Contains(combination) ? text.Replace(combination, rule.BuildReplacement()) : text;
            }
        }

        return text;
    }
}
