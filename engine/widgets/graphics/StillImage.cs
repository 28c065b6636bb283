using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Covers the screen with a blurred still of all that is drawn before it.</summary>
public sealed class StillImage : Graphic
{
    public BlurredStill Still { get; } = new();

    protected override void Draw(SKCanvas canvas, Rect rect, Color color)
    {
        Still.Alpha = color.A;
        Still.Draw(canvas);
    }
}
