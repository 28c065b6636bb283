namespace Kobbler.Game;

/// <summary>Keeps a widget as wide as the wider of two others.</summary>
public sealed class CopyRectWidthMaxOfTwo(Widget targetRect1, Widget targetRect2) : LayoutRule
{
    protected override void Apply() => Widget.Width = MathF.Max(targetRect1.Width, targetRect2.Width);
}
