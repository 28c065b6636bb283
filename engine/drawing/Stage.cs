using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Takes the visuals beneath it out of the world, for a widget or a film to draw where it likes.</summary>
public sealed class Stage : Component
{
    internal DrawList Visuals { get; } = new();

    /// <summary>Draws on a canvas in units, y up; <paramref name="view"/> is the part of it that is in sight.</summary>
    public void Draw(SKCanvas canvas, Rect view) => Visuals.Draw(canvas, view);
}
