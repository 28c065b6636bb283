using NVorbis;

namespace Kobbler.Engine;

/// <summary>Plays a long recording, decoding it as it goes. It must be recorded at the mixer's rate.</summary>
sealed class StreamVoice : Voice
{
    readonly byte[] file;
    readonly bool loop;
    readonly int channels;
    readonly float[] block;
    VorbisReader reader;
    int filled;
    int position;

    public StreamVoice(string asset, bool loop)
    {
        // Held in memory, so that the device's thread never waits for the disk.
        using var bytes = new MemoryStream();
        using (Stream stream = Assets.Open(asset))
        {
            stream.CopyTo(bytes);
        }

        file = bytes.ToArray();
        this.loop = loop;
        reader = new VorbisReader(new MemoryStream(file));
        if (reader.SampleRate != Mixer.Rate)
        {
            throw new InvalidDataException($"{asset} is recorded at {reader.SampleRate} Hz, not {Mixer.Rate}.");
        }

        channels = reader.Channels;
        block = new float[1024 * channels];
    }

    protected override bool Read(out Vector2 frame)
    {
        if (position == filled && !Refill())
        {
            frame = default;
            return false;
        }

        frame = new Vector2(block[position], block[position + channels - 1]);
        position += channels;
        return true;
    }

    protected override void Close() => reader.Dispose();

    bool Refill()
    {
        position = 0;
        filled = reader.ReadSamples(block, 0, block.Length);
        if (filled == 0 && loop)
        {
            reader.Dispose();
            reader = new VorbisReader(new MemoryStream(file));
            filled = reader.ReadSamples(block, 0, block.Length);
        }

        return filled > 0;
    }
}
