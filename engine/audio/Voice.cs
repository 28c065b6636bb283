namespace Kobbler.Engine;

/// <summary>Something that the mixer plays. The game sets its gain; the device's thread reads it.</summary>
abstract class Voice
{
    // Any change of gain takes this long from silence to full, which is too short to hear and long enough not to click.
    const float RampPerFrame = 1f / (0.005f * Mixer.Rate);

    float heardGain = float.NaN;

    public float Gain { get; set; }

    /// <summary>A paused voice falls silent and keeps its place.</summary>
    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    /// <summary>The mixer has played the last of it and let it go.</summary>
    public bool Ended { get; private set; }

    public void AddTo(Span<float> stereo)
    {
        bool halting = Stopped || Paused || Mixer.Suspended;
        float target = halting ? 0 : Gain;
        if (float.IsNaN(heardGain))
        {
            heardGain = target;
        }

        for (int i = 0; i < stereo.Length && !(halting && heardGain == 0); i += 2)
        {
            if (!Read(out Vector2 frame))
            {
                Stopped = true;
                heardGain = 0;
                break;
            }

            heardGain += Math.Clamp(target - heardGain, -RampPerFrame, RampPerFrame);
            stereo[i] += frame.X * heardGain;
            stereo[i + 1] += frame.Y * heardGain;
        }

        if (Stopped && heardGain == 0)
        {
            Ended = true;
            Close();
        }
    }

    /// <summary>Gives the next left and right samples, or false at the end.</summary>
    protected abstract bool Read(out Vector2 frame);

    protected virtual void Close()
    {
    }
}
