namespace Kobbler.Game;

/// <summary>Gives a widget the size of another, widened if need be to hold one widget or a pair with a margin.</summary>
public sealed class CopyRectSize(Widget targetRect) : LayoutRule
{
    public Widget? ClampWidthRect { get; init; }

    public Widget? ClampWidthLeftRect { get; init; }

    public Widget? ClampWidthRightRect { get; init; }

    public float ClampWidthOffset { get; init; }

    protected override void Apply()
    {
        float? held = ClampWidthRect?.Width;
        if (held == null && ClampWidthLeftRect is { } left && ClampWidthRightRect is { } right)
        {
            held = MathF.Max(right.X + right.Width / 2 - (left.X - left.Width / 2), 0);
        }

        Widget.Size = targetRect.Size;
        if (held != null)
        {
            Widget.Width = MathF.Max(targetRect.Width, held.Value + 2 * ClampWidthOffset);
        }
    }
}
