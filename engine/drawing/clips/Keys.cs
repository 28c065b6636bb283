namespace Kobbler.Engine;

/// <summary>
/// Values at times. In content files: one value, or a map from seconds to values, where a time may be followed by the ease
/// that leads to it (<c>0.3 OutBack: 1</c>).
/// </summary>
/// <remarks>
/// Kept and read with arrays and loops: a level reads its clips as it loads, and a query over these tuples, or over the
/// values, would be compiled for its types there and then.
/// </remarks>
public sealed class Keys<T>
{
    readonly (float Time, Ease Ease, T Value)[] keys;
    readonly T[] values;

    Keys((float Time, Ease Ease, T Value)[] keys)
    {
        this.keys = keys;
        values = new T[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            values[i] = keys[i].Value;
        }
    }

    public float End => keys[^1].Time;

    public IReadOnlyList<T> Values => values;

    public static Keys<T> Read(Node node, Ease ease, Func<Node, T> read)
    {
        if (!node.IsMap)
        {
            return new([(0, ease, read(node))]);
        }

        var keys = new (float Time, Ease Ease, T Value)[node.Entries.Count];
        int i = 0;
        foreach (var (key, value) in node.Entries)
        {
            keys[i] = key.Split(' ') switch
            {
                [var time] => (value.With(time).Number, ease, read(value)),
                [var time, var own] => (value.With(time).Number, value.With(own).As<Ease>(), read(value)),
                _ => throw value.Error($"expected a time and perhaps an ease, not '{key}'"),
            };
            i++;
        }

        bool rising = keys.Length > 0;
        for (i = 1; i < keys.Length && rising; i++)
        {
            rising = keys[i - 1].Time < keys[i].Time;
        }

        return rising ? new(keys) : throw node.Error("keys need rising times");
    }

    /// <summary>The values one after another, evenly over <paramref name="length"/> seconds from its start.</summary>
    public static Keys<T> Steps(IReadOnlyList<T> values, float length)
    {
        var keys = new (float Time, Ease Ease, T Value)[values.Count];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = (i * length / keys.Length, Ease.Linear, values[i]);
        }

        return new(keys);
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
