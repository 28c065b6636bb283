using NVorbis;

namespace Kobbler.Engine;

/// <summary>A whole decoded recording, its channels interleaved.</summary>
sealed record Samples(float[] Data, int Channels, int Rate)
{
    public int Frames => Data.Length / Channels;

    public static Samples Decode(string asset)
    {
        using var reader = new VorbisReader(Assets.Open(asset));
        float[] data = new float[reader.TotalSamples * reader.Channels];
        int filled = 0;
        while (filled < data.Length && reader.ReadSamples(data, filled, data.Length - filled) is > 0 and int read)
        {
            filled += read;
        }

        return new Samples(data, reader.Channels, reader.SampleRate);
    }
}
