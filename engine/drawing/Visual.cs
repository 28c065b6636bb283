using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>
/// A component that draws. One that names no sorting layer and lies beneath a <see cref="Sprite"/> is a part of that
/// sprite: it is sorted, tinted, flipped and hidden with it.
/// </summary>
public abstract class Visual : Component
{
    SortingLayer? layer;
    DrawList? list;
    Entity? knownParent;
    Sprite? above;
    Mask? mask;
    Tween? fade;

    public SortingLayer SortingLayer
    {
        get => layer ?? Whole?.SortingLayer ?? DefaultLayer;
        set => layer = value;
    }

    /// <summary>The place within the layer or, for a part, within its sprite. Higher is nearer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The sprite that this is a part of.</summary>
    internal Sprite? Whole
    {
        get
        {
            LookUp();
            return layer == null && DefaultLayer == SortingLayer.Default ? above : null;
        }
    }

    /// <summary>It draws in the world, not on a stage such as a film's.</summary>
    internal bool IsDrawnInWorld => list == Renderer.World;

    /// <summary>It draws in the world at its own colour, neither cut by a mask nor a part: what it covers is hidden.</summary>
    internal bool IsPlain => IsDrawnInWorld && Whole == null && mask == null && Color.A >= 1;

    /// <summary>A kind of visual that has a layer of its own is never a part.</summary>
    protected virtual SortingLayer DefaultLayer => SortingLayer.Default;

    /// <summary>From the entity's own space to the world, as drawn in this frame.</summary>
    protected Matrix3x2 DrawMatrix
    {
        get
        {
            Matrix3x2 matrix = Entity.DrawMatrix;
            for (Visual? visual = this; visual != null; visual = visual.Whole)
            {
                if (visual is Sprite sprite && (sprite.FlipX || sprite.FlipY))
                {
                    matrix *= sprite.Mirror;
                }
            }

            return matrix;
        }
    }

    /// <summary>Changes <see cref="Alpha"/> at an even pace, as a tween of its entity, in place of any fade that is running.</summary>
    public Tween FadeTo(float alpha, float duration) => Fade(Tween.To(Entity, () => Alpha, alpha, duration, value => Alpha = value));

    /// <summary>The same for the whole of <see cref="Color"/>.</summary>
    public Tween TintTo(Color color, float duration)
    {
        Color from = Color;
        return Fade(new Tween(Entity, duration, part => Color = Color.Lerp(from, color, part)));
    }

    /// <summary>Draws on a canvas in world units, y up, whose state need not be restored.</summary>
    /// <param name="view">What is in sight; anything outside it should be skipped.</param>
    protected abstract void Draw(SKCanvas canvas, Rect view, Color tint);

    /// <summary>
    /// Has workers paint what it would show if it were in sight now, on a canvas in world units, as what is about to come
    /// into sight is painted: for a likeness of what may be spawned.
    /// </summary>
    internal virtual void PaintAhead(SKCanvas canvas)
    {
    }

    protected override void OnEnable()
    {
        list = Entity.FindInParents<Stage>()?.Visuals ?? Renderer.World;
        list.Add(this);
    }

    protected override void OnDisable() => list?.Remove(this);

    /// <summary>Its colour, as the sprites that it is part of tint it.</summary>
    internal Color Tint
    {
        get
        {
            Color tint = Color;
            for (Sprite? whole = Whole; whole != null; whole = whole.Whole)
            {
                tint = whole.Enabled ? tint * whole.Color : default;
            }

            return tint;
        }
    }

    internal void Render(SKCanvas canvas, Rect view)
    {
        Color tint = Tint;
        if (tint.A <= 0)
        {
            return;
        }

        int saved = canvas.Save();
        mask?.Clip(canvas);
        using (Rasters.NoFinerThan(Finest(view)))
        {
            Draw(canvas, view, tint);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The most pixels to the unit that its art is painted at. The distance is drawn no finer than the main camera sees it, so
    /// that a film's close-ups do not paint its wide pictures afresh at every zoom; distance softens them anyway.
    /// </summary>
    internal virtual float Finest(Rect view) => SortingLayer == SortingLayer.Backdrop ? Rasters.Scale : float.PositiveInfinity;

    void LookUp()
    {
        if (knownParent != Entity.Parent)
        {
            knownParent = Entity.Parent;
            above = knownParent?.FindInParents<Sprite>();
            mask = knownParent?.FindInParents<Mask>();
        }
    }

    Tween Fade(Tween tween)
    {
        fade?.Stop();
        return fade = tween.Eased(Ease.Linear);
    }
}
