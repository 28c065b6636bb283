namespace Kobbler.Playtest;

/// <summary>A stretch of a coordinate or of time, written <c>FROM:TO</c>.</summary>
sealed record Interval(float From, float To)
{
    public static Interval? Parse(string text) => text.Split(':') is [string first, string last]
        && float.TryParse(first, out float from) && float.TryParse(last, out float to) && from < to
            ? new Interval(from, to)
            : null;
}
