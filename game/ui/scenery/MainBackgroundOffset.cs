namespace Kobbler.Game;

/// <summary>Raises the foot of a backdrop as the canvas grows higher.</summary>
public abstract class MainBackgroundOffset(float maxOffsetY) : LayoutRule
{
    protected override void Apply() =>
        Widget.Offset = new Vector2(0, Maths.Clamp01(Canvas.Height / SmartButtonScaleCounter.HighestCanvas) * maxOffsetY);
}
