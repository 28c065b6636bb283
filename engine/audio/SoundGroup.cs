using System.Threading;

namespace Kobbler.Engine;

/// <summary>One named sound: its settings from <c>audio/groups.yaml</c>, and its recordings, which take turns.</summary>
sealed class SoundGroup
{
    readonly Lock decoding = new();
    Samples[]? variations;
    int nextVariation;

    public string Bus { get; set; } = "";

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Each play's pitch is off by up to this much either way, so that repeats do not tire the ear.</summary>
    public float PitchSpread { get; set; }

    /// <summary>How many may sound at once. One more silences the oldest, unless they loop.</summary>
    public int Voices { get; set; } = 4;

    /// <summary>The volume that <see cref="Audio.FadeGroup"/> moves.</summary>
    internal Fader Fader { get; } = new();

    internal Samples? NextVariation(string name)
    {
        Samples[] decoded = Decode(name);
        return decoded.Length == 0 ? null : decoded[nextVariation++ % decoded.Length];
    }

    /// <summary>Reads the recordings once. Either thread may ask first; the other then waits for the same ones.</summary>
    internal Samples[] Decode(string name)
    {
        lock (decoding)
        {
            return variations ??= [.. Files(name).Select(Samples.Decode)];
        }
    }

    internal static IEnumerable<string> Files(string name) => Enumerable.Range(1, int.MaxValue)
        .Select(number => number == 1 ? $"audio/sounds/{name}.ogg" : $"audio/sounds/{name}.{number}.ogg")
        .TakeWhile(Assets.Exists);
}
