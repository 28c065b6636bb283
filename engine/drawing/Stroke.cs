namespace Kobbler.Engine;

/// <summary>One coat of paint along a line.</summary>
public sealed class Stroke
{
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;
}
