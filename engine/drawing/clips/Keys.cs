namespace Kobbler.Engine;

/// <summary>
/// Values at times. In content files: one value, or a map from seconds to values, where a time may be followed by the ease
/// that leads to it (<c>0.3 OutBack: 1</c>).
/// </summary>
public sealed class Keys<T>
{
    readonly (float Time, Ease Ease, T Value)[] keys;

    public Keys(IEnumerable<(float Time, Ease Ease, T Value)> keys) => this.keys = [.. keys];

    public float End => keys[^1].Time;

    public IEnumerable<T> Values => keys.Select(key => key.Value);

    public static Keys<T> Read(Node node, Ease ease, Func<Node, T> read)
    {
        if (!node.IsMap)
        {
            return new([(0, ease, read(node))]);
        }

        var found = new Keys<T>(node.Entries.Select(entry => entry.Key.Split(' ') switch
        {
            [var time] => (entry.Value.With(time).Number, ease, read(entry.Value)),
            [var time, var own] => (entry.Value.With(time).Number, entry.Value.With(own).As<Ease>(), read(entry.Value)),
            _ => throw entry.Value.Error($"expected a time and perhaps an ease, not '{entry.Key}'"),
        }));
        bool rising = found.keys.Length > 0 && found.keys.Zip(found.keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
        return rising ? found : throw node.Error("keys need rising times");
    }

    /// <summary>The keys on either side of a time, and how far it has come from the one to the other.</summary>
    public (T From, T To, float Part) Around(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        var from = keys[Math.Max(next - 1, 0)];
        var to = keys[Math.Min(next, keys.Length - 1)];
        return (from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
    }
}
