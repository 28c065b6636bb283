/*
 * Steps a fractional position through a decoded recording, by pitch and the ratio of sample rates,
 * blending neighbouring frames.
 */
namespace Kobbler.Engine;

/// <summary>Plays a decoded recording at any pitch.</summary>
sealed class SampleVoice(Samples samples, bool loop) : Voice
{
    readonly int frames = samples.Frames;
    double position;

    public float Pitch { get; set; } = 1;

    protected override bool Read(out Vector2 frame)
    {
        if (position >= frames)
        {
            if (!loop || frames == 0)
            {
                frame = default;
                return false;
            }

            // Keeps the overshoot: with 100 frames, 100.5 goes on at 0.5.
            position %= frames;
        }

        int index = (int)position;
        Vector2 next = index + 1 < frames ? At(index + 1) : loop ? At(0) : Vector2.Zero;
        frame = Vector2.Lerp(At(index), next, (float)(position - index));
        position += (double)Pitch * samples.Rate / Mixer.Rate;
        return true;
    }

    /// <summary>
    /// With one channel both indexes are the same, so mono sounds on both sides.
    /// </summary>
    Vector2 At(int index) => new(samples[index * samples.Channels], samples[(index + 1) * samples.Channels - 1]);
}
