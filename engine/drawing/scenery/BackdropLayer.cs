using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>One distance of a backdrop: a strip that repeats sideways for ever, and what stands on it.</summary>
public sealed class BackdropLayer
{
    public enum Side
    {
        None,
        Down,
        Up,
        Both,
    }

    /// <summary>Its left and right edges must match. A layer of props alone has none, and needs a period.</summary>
    public Art? Art { get; set; }

    /// <summary>Where its pivot lies from the middle of the view, when the camera is at x 0 and at the horizon.</summary>
    public Vector2 At { get; set; }

    /// <summary>How far it moves for each unit that the ground moves, along each axis.</summary>
    public Vector2 Parallax { get; set; }

    /// <summary>Units a second, rightwards.</summary>
    public float Drift { get; set; }

    /// <summary>The distance after which it repeats; by default the art's width.</summary>
    public float Period { get => field > 0 ? field : Art?.Bounds.Width ?? 40; set; }

    /// <summary>Which way the art's last row is drawn out to the edge of the view.</summary>
    public Side Extend { get; set; } = Side.Down;

    /// <summary>Repeats upwards too, as a wall or a field of stars does, and so may move without limit.</summary>
    public bool Wall { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn behind the strip, so that their feet are planted in it.</summary>
    public List<BackdropProp> Props { get; set; } = [];

    /// <summary>Sets its pictures painting on workers, as a view of the camera's own height will draw them.</summary>
    internal void PaintAhead(Color tint)
    {
        tint *= Color;
        Art?.PaintAhead(Rasters.Scale, Fringe.None, tint);
        foreach (BackdropProp prop in Props)
        {
            prop.PaintAhead(tint);
        }
    }

    /// <summary>Draws what lies in <paramref name="view"/>, and nothing outside it.</summary>
    internal void Draw(SKCanvas canvas, Vector2 origin, Rect view, Color tint)
    {
        tint *= Color;
        canvas.Save();
        canvas.ClipRect(view.ToSkia());
        float start = view.Left - Period - Maths.Wrap(view.Left - origin.X, Period);
        for (float x = start; x < view.Right + Period; x += Period)
        {
            foreach (BackdropProp prop in Props)
            {
                prop.Draw(canvas, origin with { X = x }, view, tint);
            }
        }

        if (Art is { } art && !Wall)
        {
            art.DrawStrip(canvas, origin, Period, view, Extend is Side.Down or Side.Both, Extend is Side.Up or Side.Both, tint);
        }
        else if (Art is { } tile)
        {
            float height = tile.Bounds.Height;
            for (float y = view.Bottom - Maths.Wrap(view.Bottom - origin.Y - tile.Bounds.Bottom, height); y < view.Top; y += height)
            {
                tile.DrawStrip(canvas, origin with { Y = y - tile.Bounds.Bottom }, Period, view, false, false, tint);
            }
        }

        canvas.Restore();
    }
}
