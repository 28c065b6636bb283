namespace Kobbler.Game;

/// <summary>
/// Keeps a prop that stands on the bench out from behind a row of buttons: it moves out towards the nearer side of the
/// screen, and is not shown where the row leaves it no room.
/// </summary>
public sealed class ClearOfButtons(Widget row) : LayoutRule
{
    /// <summary>The least space between the prop and the row's lip and focus ring, or the screen's edge.</summary>
    const float Gap = 36;

    float? home;

    protected override void Apply()
    {
        home ??= Widget.X;
        float halfWidth = (Get<Image>().Art?.Bounds.Width ?? 0) / 2;
        Widget.X = home.Value;
        float x = Widget.CanvasRect.Center.X;
        Rect buttons = row.CanvasRect;
        bool onLeft = x < Canvas.Width / 2;
        float shift = onLeft
            ? MathF.Min(0, buttons.Min.X - Gap - halfWidth - x)
            : MathF.Max(0, buttons.Max.X + Gap + halfWidth - x);
        Widget.X = home.Value + shift;
        x += shift;
        bool hasRoom = onLeft ? x - halfWidth >= Gap : x + halfWidth <= Canvas.Width - Gap;
        Get<Image>().Alpha = hasRoom ? 1 : 0;
    }
}
