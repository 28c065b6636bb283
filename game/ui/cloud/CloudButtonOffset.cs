namespace Kobbler.Game;

/// <summary>Centres a title and a value of unequal widths as a pair. In Arabic they have changed sides.</summary>
public sealed class CloudButtonOffset(Widget titleTouchRect, Widget valueTouchRect) : LayoutRule
{
    protected override void Apply() => Widget.X = (titleTouchRect.Width - valueTouchRect.Width) * (Language.Ar ? -0.5f : 0.5f);
}
