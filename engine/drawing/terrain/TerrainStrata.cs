using System.Threading;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Wavering seams that rise and fall with the land, and run on unbroken beneath its cliffs.</summary>
public sealed class TerrainStrata
{
    const float Step = 0.2f;

    // Kept for every tile, so that painting one makes only the seams' paths; a thread each, as tiles are painted on workers.
    static readonly ThreadLocal<SKPathBuilder> builders = PerThread.Of(() => new SKPathBuilder());

    /// <summary>Taken in turn, a seam each.</summary>
    public List<Color> Colors { get; set; } = [];

    public float Spacing { get; set; } = 1;

    public float Thickness { get; set; } = 0.35f;

    public float Waver { get; set; } = 0.15f;

    internal void Paint(SKCanvas canvas, GroundShape ground, Rect area)
    {
        int first = (int)MathF.Floor(area.Min.X / Step);
        int count = (int)MathF.Ceiling(area.Max.X / Step) - first + 1;
        // A tile's few dozen points fit on the stack, which spares the heap a pair of arrays for every tile painted.
        Span<float> lie = count <= 128 ? stackalloc float[count] : new float[count];
        Span<SKPoint> points = count <= 128 ? stackalloc SKPoint[2 * count] : new SKPoint[2 * count];
        (float low, float high) = (float.PositiveInfinity, float.NegativeInfinity);
        for (int i = 0; i < count; i++)
        {
            lie[i] = ground.LieAt((first + i) * Step);
            (low, high) = (MathF.Min(low, lie[i]), MathF.Max(high, lie[i]));
        }

        SKPathBuilder builder = builders.Value!;
        float reach = Thickness + 2 * Waver;
        var (lowest, highest) = (area.Bottom - high - reach, area.Top - low + reach);
        for (int seam = (int)MathF.Floor(lowest / Spacing); seam * Spacing < highest; seam++)
        {
            float phase = Noise.At(seam, 0, 1) * 40;
            float thickness = Thickness * (0.6f + 0.8f * Noise.At(seam, 0, 2));
            for (int i = 0; i < count; i++)
            {
                float x = (first + i) * Step;
                float y = seam * Spacing + lie[i] + Waver * (MathF.Sin(x * 0.7f + phase) + 0.4f * MathF.Sin(x * 1.7f - phase));
                float half = thickness / 2 * (1 + 0.45f * MathF.Sin(x * 0.45f + 2 * phase));
                points[i] = new SKPoint(x, y + half);
                points[^(i + 1)] = new SKPoint(x, y - half);
            }

            builder.AddPoly(points, true);
            using SKPath path = builder.Detach();
            canvas.DrawPath(path, Paints.Fill(Colors[Math.Abs(seam) % Colors.Count]));
        }
    }
}
