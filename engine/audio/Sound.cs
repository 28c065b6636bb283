namespace Kobbler.Engine;

/// <summary>One play of a sound group. It is safe to keep and to use after it has ended.</summary>
public sealed class Sound
{
    // With no device nothing is decoded, so no length is known.
    const float UnheardSeconds = 1;

    readonly SampleVoice? voice;
    readonly float detune;
    readonly Fader fadeOut = new();
    float age;

    internal Sound(SoundGroup group, Entity? owner, SampleVoice? voice, float detune)
    {
        Group = group;
        Owner = owner;
        this.voice = voice;
        this.detune = detune;
    }

    public bool IsPlaying { get; private set; } = true;

    public float Volume { get; set; } = 1;

    /// <summary>1 is the recording's own pitch, and 2 an octave above it.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The entity with which the sound ends, if any.</summary>
    public Entity? Owner { get; }

    internal SoundGroup Group { get; }

    /// <summary>It heeds neither the mute nor the master volume.</summary>
    internal bool IsApart { get; init; }

    /// <summary>Fades to silence in real time, and stops.</summary>
    public void FadeOut(float seconds) => fadeOut.MoveTo(0, seconds);

    public void Stop()
    {
        IsPlaying = false;
        voice?.Stopped = true;
    }

    internal void Advance(float seconds, float masterGain)
    {
        age += seconds;
        fadeOut.Advance(seconds);
        bool ranOut = voice?.Ended ?? (!Group.Loop && age > UnheardSeconds);
        if (ranOut || fadeOut.Value == 0 || Owner is { IsAlive: false })
        {
            Stop();
        }

        voice?.Gain = masterGain * Group.Volume * Group.Fader.Value * fadeOut.Value * MathF.Max(Volume, 0);
        voice?.Pitch = MathF.Max(Pitch * detune, 0);
    }
}
