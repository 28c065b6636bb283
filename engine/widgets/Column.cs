namespace Kobbler.Engine;

/// <summary>Stacks its active children from the top, a label as high as its text, and makes itself high enough for them.</summary>
public sealed class Column : WidgetComponent
{
    public (float Left, float Right, float Top, float Bottom) Padding { get; set; }

    public float Spacing { get; set; }

    public void Arrange()
    {
        float y = Padding.Top - Spacing;
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is { Active: true } child && child.Find<Widget>() is { } row)
            {
                (row.AnchorMin, row.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
                row.Width = -Padding.Left - Padding.Right;
                row.Height = child.Find<Label>()?.PreferredHeight ?? row.Height;
                row.Offset = new Vector2((Padding.Left - Padding.Right) / 2, -y - Spacing - row.Height * (1 - row.Pivot.Y));
                y += Spacing + row.Height;
            }
        }

        Widget.Height = y + Padding.Bottom;
    }

    protected override void OnStart() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
