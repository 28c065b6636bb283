namespace Kobbler.Engine;

/// <summary>Adds up all that plays, for the host's sound device. Until a host opens it, nothing is decoded or mixed.</summary>
public static class Mixer
{
    public const int Rate = 44100;

    const float Knee = 0.8f;

    static readonly List<Voice> voices = [];

    public static bool IsOpen { get; private set; }

    internal static bool Suspended { get; set; }

    /// <summary>The host promises to call <see cref="Fill"/> from now on.</summary>
    public static void Open() => IsOpen = true;

    /// <summary>Writes the next stretch of sound as left and right samples in turn. Any thread may call it.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            foreach (Voice voice in voices)
            {
                voice.AddTo(stereo);
            }

            voices.RemoveAll(static voice => voice.Ended);
        }

        // Many sounds at once are squeezed, not clipped.
        foreach (ref float sample in stereo)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal static void Add(Voice voice)
    {
        lock (voices)
        {
            voices.Add(voice);
        }
    }
}
