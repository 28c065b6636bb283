namespace Kobbler.Game;

/// <summary>Makes a widget lower on a wide screen.</summary>
public sealed class SmartButtonScale(float maxButtonsHeight) : LayoutRule
{
    protected override void Apply() => Widget.Height = SmartButtonScaleCounter.SmartScale * maxButtonsHeight;
}
