namespace Kobbler.Game;

/// <summary>Sets a title and a value either side of a centre line, in the language's reading order.</summary>
public sealed class TitleValueButtonModificator(Label titleLabel, Label valueLabel, Widget? touchRT = null) : LanguageModificator
{
    protected override void Apply()
    {
        Place(titleLabel, onRight: Language.Ar);
        Place(valueLabel, onRight: !Language.Ar);
        touchRT?.Entity.LocalScale = new Vector2(Language.Ar ? -1 : 1, 1);
    }

    static void Place(Label label, bool onRight)
    {
        label.Widget.AnchorMin = onRight ? Anchor.Bottom : Anchor.BottomLeft;
        label.Widget.AnchorMax = onRight ? Anchor.TopRight : Anchor.Top;
        label.Widget.Pivot = onRight ? Anchor.Left : Anchor.Right;
        label.Widget.X = MathF.Abs(label.Widget.X) * (onRight ? 1 : -1);
        label.Alignment = onRight ? HorizontalAlignment.Left : HorizontalAlignment.Right;
    }
}
