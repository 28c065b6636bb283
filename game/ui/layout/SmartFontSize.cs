namespace Kobbler.Game;

/// <summary>Makes a label's type smaller on a wide screen.</summary>
public sealed class SmartFontSize(float maxFontSize) : LayoutRule
{
    protected override void Apply() => Get<Label>().FontSize = SmartButtonScaleCounter.SmartScale * maxFontSize;
}
