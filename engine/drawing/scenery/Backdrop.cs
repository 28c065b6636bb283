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

    /// <summary>
    /// A layer is drawn this share of a pixel to the right of the whole pixel it is put on. A strip that repeats every so
    /// many pixels and a half lies half a pixel off the grid every other time, where each of its pixels falls on the border
    /// between two of the screen's, and which of them it fills would depend on how the sum was rounded: differently on
    /// either side of a cut between slices. Nudged, it does not.
    /// </summary>
    const float Nudge = 1 / 64f;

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
        // Only what the ground in front leaves in sight is drawn, slice by slice across the view, in the layers' own space.
        float zoom = Zoom(view);
        Span<Rect> slices = stackalloc Rect[Terrain.MostSlices];
        slices = slices[..Terrain.Sight(this, view, slices)];
        foreach (ref Rect slice in slices)
        {
            slice = new Rect((slice.Min - view.Center) / zoom, (slice.Max - view.Center) / zoom);
        }

        canvas.Translate(view.Center.ToSkia());
        canvas.Scale(zoom);
        float nudge = Nudge / canvas.PixelsPerUnit();
        for (int i = 0; i < Layers.Count; i++)
        {
            // What nearer layers hide is left out: hills and floors from below, roofs of leaves or rock from above.
            float bottom = tint.A < 1 ? float.NegativeInfinity : CoveredBelow(canvas, i, view);
            float top = tint.A < 1 ? float.PositiveInfinity : CoveredAbove(canvas, i, view);

            // Each layer slides at its own speed: its strip and props are moved together to a whole pixel, so that they do
            // not shift against each other by one as they slide.
            Vector2 origin = canvas.OnWholePixel(Origin(Layers[i], view)) + new Vector2(nudge, 0);
            foreach (Rect slice in slices)
            {
                Rect seen = slice with { Bottom = MathF.Max(bottom, slice.Bottom), Top = MathF.Min(top, slice.Top) };
                if (seen.Bottom < seen.Top)
                {
                    Layers[i].Draw(canvas, origin, seen, tint);
                }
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
