using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>What a widget shows. An entity has at most one.</summary>
public abstract class Graphic : WidgetComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Pointers stop at its rectangle, whether it can be seen or not.</summary>
    public bool TakesInput { get; set; }

    /// <summary>A button's state, multiplied into <see cref="Color"/>.</summary>
    internal Color Tint { get; set; } = Color.White;

    public Tween FadeTo(float alpha, float seconds) => Tween.To(Entity, Alpha, alpha, seconds, value => Alpha = value);

    internal void Render(SKCanvas canvas, Rect rect, float alpha) => Draw(canvas, rect, Color * Tint * new Color(1, 1, 1, alpha));

    /// <summary>Draws in the widget's own space, and leaves the canvas as it found it.</summary>
    protected abstract void Draw(SKCanvas canvas, Rect rect, Color color);
}
