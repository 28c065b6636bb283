/*
 * Takes the shared SmartScale every frame, but never less than minScale, and writes it to the
 * widget only when it has changed.
 */
namespace Kobbler.Game;

/// <summary>Shrinks a widget on a wide screen.</summary>
public sealed class SmartButtonLocalScale(float minScale = SmartButtonScaleCounter.MinCanvasRatio) : LayoutRule
{
    float applied;

    protected override void Apply()
    {
        float scale = MathF.Max(minScale, SmartButtonScaleCounter.SmartScale);
        if (scale != applied)
        {
            Widget.Scale = applied = scale;
        }
    }
}
