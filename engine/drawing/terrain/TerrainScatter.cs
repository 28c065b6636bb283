using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Things strewn through the ground: stones, fossils, craters.</summary>
public sealed class TerrainScatter
{
    /// <summary>One is picked for each place.</summary>
    public List<Art> Art { get; set; } = [];

    /// <summary>The side of the squares that hold one each, at most.</summary>
    public float Spacing { get; set; } = 1.5f;

    /// <summary>The share of the squares that do hold one.</summary>
    public float Share { get; set; } = 0.5f;

    /// <summary>The least distance from any edge.</summary>
    public float Clearance { get; set; } = 0.8f;

    public Spread Scale { get; set; } = new(1, 1);

    /// <summary>Degrees either way.</summary>
    public float Turn { get; set; }

    internal void Paint(SKCanvas canvas, GroundShape ground, Rect area, int seed)
    {
        seed *= 8;
        foreach ((int x, int y) in Geometry.Cells(area.Grown(GroundShape.Reach / 2), new Vector2(Spacing)))
        {
            var inCell = new Vector2(Noise.At(x, y, seed + 1), Noise.At(x, y, seed + 2));
            Vector2 at = (new Vector2(x + 0.15f, y + 0.15f) + inCell * 0.7f) * Spacing;
            if (Noise.At(x, y, seed) < Share && ground.Holds(at, Clearance))
            {
                Art art = Art[(int)(Noise.At(x, y, seed + 3) * Art.Count)];
                art.Paint(canvas, at, Turn * (2 * Noise.At(x, y, seed + 4) - 1), new Vector2(Scale.At(Noise.At(x, y, seed + 5))));
            }
        }
    }
}
