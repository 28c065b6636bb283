using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A box of water about its entity, whose waves run along its top.</summary>
public sealed class WaterSurface : Visual
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Strips whose pivots lie on the surface, the farthest first. They bob, each out of step with the last.</summary>
    public List<BackdropLayer> Waves { get; set; } = [];

    public float Bob { get; set; } = 0.03f;

    protected override SortingLayer DefaultLayer => SortingLayer.Water;

    protected override void Draw(SKCanvas canvas, Rect view, Color tint)
    {
        Rect box = Rect.Around(Offset, Size).Through(DrawMatrix);
        var seen = new Rect(Vector2.Max(box.Min, view.Min), Vector2.Min(box.Max + Vector2.UnitY, view.Max));
        if (seen.Width <= 0 || seen.Height <= 0)
        {
            return;
        }

        canvas.ClipRect(seen.ToSkia());
        for (int i = 0; i < Waves.Count; i++)
        {
            BackdropLayer wave = Waves[i];
            var origin = new Vector2((float)(Clock.Time * wave.Drift % wave.Period), box.Top + Bob * (float)Math.Sin(Clock.Time * 2 + i * 2));
            wave.Draw(canvas, origin + wave.At, seen, tint);
        }
    }
}
