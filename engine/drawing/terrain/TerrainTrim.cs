using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Art set at intervals along the ground's edges, with its own up pointing out of the ground.</summary>
public sealed class TerrainTrim
{
    /// <summary>One is picked for each place.</summary>
    public List<Art> Art { get; set; } = [];

    public Facing Facing { get; set; }

    public float Spacing { get; set; } = 1;

    /// <summary>The share of the places that are taken.</summary>
    public float Share { get; set; } = 1;

    /// <summary>From 0, for even steps, to 1, for anywhere in the step and either way round.</summary>
    public float Disorder { get; set; } = 1;

    /// <summary>How far inside the edge its pivot lies.</summary>
    public float Inset { get; set; }

    /// <summary>From 0, for plumb, to 1, for square to the edge.</summary>
    public float Lean { get; set; } = 1;

    public Spread Scale { get; set; } = new(1, 1);

    internal void Paint(SKCanvas canvas, GroundShape ground, Rect area, int seed)
    {
        seed *= 8;
        Rect near = area.Grown(GroundShape.Reach);
        foreach (GroundEdge edge in ground.Edges(Facing))
        {
            if (!edge.Touches(near))
            {
                continue;
            }

            int count = (int)MathF.Round(edge.Length / Spacing);
            for (int i = 0; i < count; i++)
            {
                float Roll(int die) => Noise.At(i, edge.Seed, seed + die);

                GroundEdge.Spot spot = edge.At((i + 0.5f + Disorder * 0.7f * (Roll(1) - 0.5f)) * edge.Length / count);
                if (Roll(0) < Share && near.Contains(spot.Point))
                {
                    Vector2 up = Vector2.Lerp(new Vector2(0, spot.Normal.Y < 0 ? -1 : 1), spot.Normal, Lean);
                    Vector2 scale = new Vector2(Roll(2) < Disorder / 2 ? -1 : 1, 1) * Scale.At(Roll(3));
                    float angle = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
                    Art[(int)(Roll(4) * Art.Count)].Paint(canvas, spot.Point - spot.Normal * Inset, angle, scale);
                }
            }
        }
    }
}
