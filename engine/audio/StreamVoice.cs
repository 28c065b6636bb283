using NVorbis;

namespace Kobbler.Engine;

/// <summary>Plays a long recording, decoding it as it goes. It must be recorded at the mixer's rate.</summary>
sealed class StreamVoice : Voice
{
    readonly string asset;
    readonly bool loop;
    readonly Task<(byte[] File, VorbisReader Reader)> opening;
    byte[] file = [];
    VorbisReader? reader;
    int channels;
    float[] block = [];
    int filled;
    int position;

    public StreamVoice(string asset, bool loop)
    {
        this.asset = asset;
        this.loop = loop;

        // Reading the file and the recording's codebooks takes milliseconds, which the game's thread does not wait for: the
        // voice is silent until it is open.
        opening = Task.Run(() => Open(asset));
    }

    /// <summary>Whether the recording has been read, so that what is mixed from now on is heard.</summary>
    public bool IsOpen => opening.IsCompleted;

    protected override bool Read(out Vector2 frame)
    {
        frame = default;
        if (reader is null && (!opening.IsCompleted || !Opened()))
        {
            // Silent while it opens; one that cannot be read ends here.
            return !opening.IsCompleted;
        }

        if (position == filled && !Refill())
        {
            return false;
        }

        frame = new Vector2(block[position], block[position + channels - 1]);
        position += channels;
        return true;
    }

    protected override void Close()
    {
        if (reader is not null)
        {
            reader.Dispose();
        }
        else
        {
            opening.ContinueWith(open => open.Result.Reader.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    static (byte[], VorbisReader) Open(string asset)
    {
        // Held in memory, so that the device's thread never waits for the disk. Read into an array of its length rather than
        // copied through a stream, whose pooled buffer would stay with whichever worker opened it, one to each worker.
        byte[] file;
        using (Stream stream = Assets.Open(asset))
        {
            file = new byte[stream.Length];
            stream.ReadExactly(file);
        }

        var reader = new VorbisReader(new MemoryStream(file));
        int rate = reader.SampleRate;
        if (rate != Mixer.Rate)
        {
            reader.Dispose();
            throw new InvalidDataException($"{asset} is recorded at {rate} Hz, not {Mixer.Rate}.");
        }

        return (file, reader);
    }

    /// <summary>Takes the recording once it is open; one that cannot be read ends the voice, and is reported.</summary>
    bool Opened()
    {
        if (!opening.IsCompletedSuccessfully)
        {
            Exception? fault = opening.Exception?.InnerException;
            Runtime.Post(() => Log.Error($"The recording {asset} cannot be played: {fault?.Message}"));
            return false;
        }

        (file, reader) = opening.Result;
        channels = reader.Channels;
        block = new float[1024 * channels];
        return true;
    }

    bool Refill()
    {
        position = 0;
        filled = reader!.ReadSamples(block, 0, block.Length);
        if (filled == 0 && loop)
        {
            reader.Dispose();
            reader = new VorbisReader(new MemoryStream(file));
            filled = reader.ReadSamples(block, 0, block.Length);
        }

        return filled > 0;
    }
}
