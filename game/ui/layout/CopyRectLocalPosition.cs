namespace Kobbler.Game;

/// <summary>Keeps a widget at the offset of another.</summary>
public sealed class CopyRectLocalPosition(Widget targetRect) : LayoutRule
{
    protected override void Apply() => Widget.Offset = targetRect.Offset;
}
