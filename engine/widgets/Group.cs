namespace Kobbler.Engine;

/// <summary>Fades the widgets on and beneath its entity together, and switches their input.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesInput { get; set; } = true;

    /// <summary>Fading in from nothing, what it holds is painted ahead, so that its first faint frame waits for no picture.</summary>
    public Tween FadeTo(float alpha, float seconds)
    {
        if (Alpha <= 0 && alpha > 0 && Entity.Find<Widget>() is { } widget)
        {
            Canvas.PaintAhead(widget);
        }

        return Tween.To(Entity, Alpha, alpha, seconds, value => Alpha = value);
    }
}
