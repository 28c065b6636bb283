namespace Kobbler.Engine;

/// <summary>A long recording, streamed. It heeds neither the sounds' nor the music's volume and mutes.</summary>
public sealed class Track
{
    readonly StreamVoice? voice;

    Track(StreamVoice? voice) => this.voice = voice;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Gain = value;
        }
    }

    public bool Paused
    {
        get;
        set
        {
            field = value;
            voice?.Paused = value;
        }
    }

    /// <summary>Starts an Ogg file, named by its path below the assets.</summary>
    public static Track Play(string asset, bool loop, float volume = 1)
    {
        var track = new Track(Mixer.IsOpen ? Open(asset, loop) : null) { Volume = volume };
        if (track.voice is not null)
        {
            Mixer.Add(track.voice);
        }

        return track;
    }

    /// <summary>Whether it has been read and plays; until then, a moment after it starts, it is silent.</summary>
    public bool IsOpen => voice?.IsOpen ?? false;

    /// <summary>Whether it is being read on a worker: not once it is open, nor if it has nothing to play it.</summary>
    internal bool IsOpening => voice is { IsOpen: false };

    public void Stop() => voice?.Stopped = true;

    static StreamVoice? Open(string asset, bool loop)
    {
        if (Assets.Exists(asset))
        {
            return new StreamVoice(asset, loop);
        }

        Log.Error($"There is no recording {asset}.");
        return null;
    }
}
