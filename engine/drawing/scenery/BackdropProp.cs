using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Something that stands on a layer of a backdrop, and comes round again with it.</summary>
public sealed class BackdropProp
{
    [Authored] Art art = null!;

    /// <summary>From the layer's pivot.</summary>
    public Vector2 At { get; set; }

    public float Scale { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The share of its opacity that it loses and regains every few seconds.</summary>
    public float Twinkle { get; set; }

    internal void PaintAhead(Color tint) => art.PaintAhead(Rasters.Scale * Scale, Fringe.All, tint * Color, Scale);

    internal void Draw(SKCanvas canvas, Vector2 origin, Rect view, Color tint)
    {
        float reach = Vector2.Max(Vector2.Abs(art.Bounds.Min), Vector2.Abs(art.Bounds.Max)).Length() * Scale;
        if (!view.Grown(reach).Contains(origin + At))
        {
            return;
        }

        float dimming = Twinkle * (0.5f + 0.5f * (float)Math.Sin(Clock.Time * 1.7 + At.X * 5));
        canvas.Save();
        canvas.Translate((origin + At).ToSkia());
        canvas.RotateDegrees(Spin == 0 ? 0 : (float)((Clock.Time * Spin + At.X * 50) % 360));
        art.DrawLit(canvas, tint * Color * (Color.White with { A = 1 - dimming }), Scale);
        canvas.Restore();
    }
}
