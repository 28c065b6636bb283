using NVorbis;

namespace Kobbler.Engine;

/// <summary>A whole decoded recording, its channels interleaved, kept as 16-bit samples: half the room of floats, and as fine as the ear can tell.</summary>
sealed record Samples(short[] Data, int Channels, int Rate)
{
    const float Full = 32767;

    public int Frames => Data.Length / Channels;

    /// <summary>A sample as the mixer adds it, from -1 to 1.</summary>
    public float this[int index] => Data[index] / Full;

    public static Samples Decode(string asset)
    {
        using var reader = new VorbisReader(Assets.Open(asset));
        short[] data = new short[reader.TotalSamples * reader.Channels];
        float[] block = new float[4096];
        int filled = 0;
        while (filled < data.Length && reader.ReadSamples(block, 0, Math.Min(block.Length, data.Length - filled)) is > 0 and int read)
        {
            for (int i = 0; i < read; i++)
            {
                data[filled + i] = (short)MathF.Round(Math.Clamp(block[i], -1, 1) * Full);
            }

            filled += read;
        }

        return new Samples(data, reader.Channels, reader.SampleRate);
    }
}
