namespace Kobbler.Game;

/// <summary>Keeps a widget a little wider than the text of a label.</summary>
public sealed class WidthFromTextWidth(Label label) : LayoutRule
{
    public bool HalfOffset { get; init; }

    public bool IsValue { get; init; }

    protected override void Apply()
    {
        Vector2 text = label.RenderedSize;
        float width = text.X + (IsValue && Language.Ar ? label.RenderedFontSize / 2.4f : 0);
        Widget.Width = width + text.Y / 3 * (HalfOffset ? 0.5f : 1);
    }
}
