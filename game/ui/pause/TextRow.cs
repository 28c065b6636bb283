namespace Kobbler.Game;

/// <summary>As wide as the text of its label and two insets, with the label between them.</summary>
public sealed class TextRow(Label label) : LayoutRule
{
    public float LeftInset { get; set; }

    public float RightInset { get; set; }

    public void Rebuild() => Apply();

    protected override void Apply()
    {
        label.Widget.X = LeftInset + label.RenderedSize.X / 2;
        Widget.Width = LeftInset + label.RenderedSize.X + RightInset;
    }
}
