namespace Kobbler.Game;

/// <summary>Keeps a widget as wide as another.</summary>
public sealed class CopyRectWidth(Widget targetRect) : LayoutRule
{
    public void SetTargetRect(Widget target) => targetRect = target;

    public void UpdateSize() => Apply();

    protected override void Apply() => Widget.Width = targetRect.Width;
}
