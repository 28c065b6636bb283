using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>
/// Distant scenery in layers that slide past at their own speeds, wherever the camera goes. Moving its entity within its
/// parent moves them all, which is how it is shaken.
/// </summary>
public sealed class Backdrop : Visual
{
    /// <summary>A taller view than this, such as a map's, enlarges the backdrop with it.</summary>
    const float TallestView = 16.1f;

    /// <summary>The farthest first.</summary>
    public List<BackdropLayer> Layers { get; set; } = [];

    /// <summary>The camera height at which the layers lie where they were put.</summary>
    public float Horizon { get; set; } = 3;

    /// <summary>How far the camera's climbing can move a layer: it slows as it nears this, and so never leaves the view.</summary>
    public float Travel { get; set; } = 3;

    protected override SortingLayer DefaultLayer => SortingLayer.Backdrop;

    /// <summary>The height in the world below which nothing shows through.</summary>
    internal float SolidTop(SKCanvas canvas, Rect view)
    {
        using Rasters.Scope finest = Rasters.NoFinerThan(Finest(view));
        return Zoom(view) > 1 ? view.Bottom : view.Center.Y + CoveredBelow(canvas, -1, view);
    }

    /// <summary>The height in the world above which nothing shows through.</summary>
    internal float SolidBottom(SKCanvas canvas, Rect view)
    {
        using Rasters.Scope finest = Rasters.NoFinerThan(Finest(view));
        return Zoom(view) > 1 ? view.Top : view.Center.Y + CoveredAbove(canvas, -1, view);
    }

    /// <summary>A taller view enlarges the layers, and paints them finer to match.</summary>
    internal override float Finest(Rect view) => Rasters.Scale * Zoom(view);

    /// <summary>
    /// Its strips are the largest pictures of a level, and do not depend on where the camera stands: where there is a
    /// display, workers paint them while the rest of the level is built.
    /// </summary>
    protected override void OnCreate()
    {
        if (!Renderer.HasDisplay)
        {
            return;
        }

        Color tint = Tint;
        foreach (BackdropLayer layer in Layers)
        {
            layer.PaintAhead(tint);
        }
    }

    protected override void Draw(SKCanvas canvas, Rect view, Color tint)
    {
        float zoom = Zoom(view);
        canvas.Translate(view.Center.ToSkia());
        canvas.Scale(zoom);
        Rect sight = Rect.Around(Vector2.Zero, view.Size / zoom);
        sight = sight with
        {
            Bottom = MathF.Max(sight.Bottom, (Terrain.HiddenBelow(this, view) - view.Center.Y) / zoom),
            Top = MathF.Min(sight.Top, (Terrain.HiddenAbove(this, view) - view.Center.Y) / zoom),
        };
        for (int i = 0; i < Layers.Count; i++)
        {
            // What nearer layers hide is left out: hills and floors from below, roofs of leaves or rock from above.
            float bottom = tint.A < 1 ? sight.Bottom : MathF.Max(sight.Bottom, CoveredBelow(canvas, i, view));
            float top = tint.A < 1 ? sight.Top : MathF.Min(sight.Top, CoveredAbove(canvas, i, view));
            if (bottom < top)
            {
                // Each layer slides at its own speed: its strip and props are moved together to a whole pixel, so that
                // they do not shift against each other by one as they slide.
                Vector2 origin = canvas.OnWholePixel(Origin(Layers[i], view));
                Layers[i].Draw(canvas, origin, new Rect(sight.Left, bottom, sight.Right, top), tint);
            }
        }
    }

    static float Zoom(Rect view) => MathF.Max(1, view.Height / TallestView);

    Vector2 Origin(BackdropLayer layer, Rect view)
    {
        Vector2 shift = (view.Center - new Vector2(0, Horizon)) * layer.Parallax;
        shift.X -= (float)(Clock.Time * layer.Drift % layer.Period);
        shift.Y = layer.Wall ? shift.Y : Travel * MathF.Tanh(shift.Y / Travel);
        return layer.At + Entity.LocalPosition - shift;
    }

    /// <summary>The height below which nearer layers hide this one, and it need not be drawn.</summary>
    float CoveredBelow(SKCanvas canvas, int index, Rect view) => Covered(canvas, index, view, fromTop: false);

    /// <summary>The height above which nearer layers hide this one.</summary>
    float CoveredAbove(SKCanvas canvas, int index, Rect view) => Covered(canvas, index, view, fromTop: true);

    // Floors hide from below, roofs from above; a layer that runs on past its art's own width can leave gaps.
    float Covered(SKCanvas canvas, int index, Rect view, bool fromTop)
    {
        BackdropLayer.Side side = fromTop ? BackdropLayer.Side.Up : BackdropLayer.Side.Down;
        float height = fromTop ? float.PositiveInfinity : float.NegativeInfinity;
        Color tint = Tint;
        for (int i = tint.A < 1 ? Layers.Count : index + 1; i < Layers.Count; i++)
        {
            if (Layers[i] is { Art: { } art, Wall: false, Color.A: 1 } near
                && near.Extend == side && near.Period <= art.Bounds.Width)
            {
                float y = Origin(near, view).Y;
                Color light = tint * near.Color;
                height = fromTop ? MathF.Min(height, y + art.SolidBottom(canvas, light)) : MathF.Max(height, y + art.SolidTop(canvas, light));
            }
        }

        return height;
    }
}
