namespace Kobbler.Engine;

/// <summary>Fades the widgets on and beneath its entity together, and switches their input.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesInput { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) => Tween.To(Entity, Alpha, alpha, seconds, value => Alpha = value);
}
