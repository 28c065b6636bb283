namespace Kobbler.Engine;

/// <summary>Something that begins at a moment of a shot.</summary>
readonly record struct FilmCue<T>(float Time, T Value);

/// <summary>Reads cues: a map from times to one value or a list of them, or a lone value for the shot's start.</summary>
static class FilmCue
{
    public static FilmCue<T>[] Read<T>(Node? node, float length, Func<Node, T> read)
    {
        if (node is not { IsMap: true })
        {
            return node is null ? [] : [.. Each(0, node)];
        }

        return [.. node.Entries.SelectMany(entry => Each(entry.Value.With(entry.Key).Number, entry.Value)).OrderBy(cue => cue.Time)];

        IEnumerable<FilmCue<T>> Each(float time, Node values) => time <= length
            ? (values.IsList ? values.Items : [values]).Select(value => new FilmCue<T>(time, read(value)))
            : throw values.Error("this lies beyond the end of the shot");
    }
}
