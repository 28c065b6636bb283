using System.Text.RegularExpressions;

namespace Kobbler.Playtest;

/// <summary>The words of one line of a route, read from left to right.</summary>
sealed partial class Words(string file, int line, string text)
{
    readonly Queue<string> rest = new(Pattern().Matches(text).Select(match => match.Value));

    public int Line => line;

    public string Text => text;

    /// <summary>The next word, or nothing at the end of the line.</summary>
    public string Next => rest.TryPeek(out string? word) ? word : "";

    public bool AtEnd => rest.Count == 0;

    public bool Skip(string word) => Next == word && rest.TryDequeue(out _);

    public string Take(string what) => AtEnd ? throw Error($"expected {what}") : rest.Dequeue();

    public void Expect(string word)
    {
        if (!Skip(word))
        {
            throw Error($"expected '{word}'");
        }
    }

    public void ExpectEnd()
    {
        if (!AtEnd)
        {
            throw Error($"did not expect '{Next}'");
        }
    }

    public float Number() => float.TryParse(Take("a number"), out float number) ? number : throw Error("expected a number");

    public Thing Thing() => Next is [>= 'A' and <= 'Z', ..] && !Next.Contains('.')
        ? new Thing(rest.Dequeue())
        : throw Error("expected an object's name");

    public string TakeRest()
    {
        string all = string.Join(' ', rest);
        rest.Clear();
        return all;
    }

    public ContentException Error(string problem) => new(file, line, $"{problem} in '{text}'");

    // A minus with a space before it and none after belongs to its number, so that a forgotten comma is no subtraction.
    [GeneratedRegex(@"(?:(?<=\s)-)?\d*\.?\d+|[A-Z][\w/]*\*?(?:\.\w+)?|[a-z]\w*|[<>=!]=|\S")]
    private static partial Regex Pattern();
}
