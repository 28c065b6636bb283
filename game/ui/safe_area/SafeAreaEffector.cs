namespace Kobbler.Game;

/// <summary>Moves a widget at the screen's edge inside the safe area, but never further than a limit from that edge.</summary>
public sealed class SafeAreaEffector(
    SafeAreaEffector.HorizontalEffect horizontalEffect, SafeAreaEffector.VerticalEffect verticalEffect)
    : WidgetComponent
{
    public const float HorizontalOffsetLimit = 96;
    public const float HorizontalOffsetCenterLimit = 115;
    public const float VerticalOffsetLimit = 54;

    Vector2 layoutPosition;

    public enum HorizontalEffect
    {
        None,
        Left,
        Right,
    }

    public enum VerticalEffect
    {
        None,
        Bottom,
        Top,
    }

    public bool HorizontallyCentered { get; init; }

    public bool VerticallyCentered { get; init; }

    /// <summary>For a widget that hangs on one of the nine points of <see cref="Anchor"/>.</summary>
    public static SafeAreaEffector For(Vector2 anchor) => new(
        anchor.X == 0 ? HorizontalEffect.Left : anchor.X == 1 ? HorizontalEffect.Right : HorizontalEffect.None,
        anchor.Y == 0 ? VerticalEffect.Bottom : anchor.Y == 1 ? VerticalEffect.Top : VerticalEffect.None)
    {
        HorizontallyCentered = anchor.X == 0.5f,
        VerticallyCentered = anchor.Y == 0.5f,
    };

    public void OnScreenSafeAreaUpdated()
    {
        float across = (VerticallyCentered ? HorizontalOffsetCenterLimit : HorizontalOffsetLimit) + ScreenSafeArea.NotchMargin;
        bool byHomeButton = GameVersion.IsiOSPlatform && verticalEffect == VerticalEffect.Bottom && !HorizontallyCentered;
        float along = byHomeButton ? ScreenSafeArea.IOSHomeButtonOffset : VerticalOffsetLimit + ScreenSafeArea.NotchMargin;

        // Measured afresh, since a window can change its shape, and within the view, which may be sliding.
        Vector2 shift = Widget.Offset - layoutPosition + (Entity.FindInParents<View>()?.Widget.Offset ?? Vector2.Zero);
        var layout = new Rect(Widget.CanvasRect.Min - shift, Widget.CanvasRect.Max - shift);
        Widget.X = horizontalEffect switch
        {
            HorizontalEffect.Left => layoutPosition.X + Push(layout.Left, ScreenSafeArea.LeftOffset, across),
            HorizontalEffect.Right =>
                layoutPosition.X - Push(ScreenSafeArea.CanvasRight - layout.Right, ScreenSafeArea.RightOffset, across),
            _ => Widget.X,
        };
        Widget.Y = verticalEffect switch
        {
            VerticalEffect.Bottom => layoutPosition.Y + Push(layout.Bottom, ScreenSafeArea.BottomOffset, along),
            VerticalEffect.Top => layoutPosition.Y - Push(ScreenSafeArea.CanvasTop - layout.Top, ScreenSafeArea.TopOffset, along),
            _ => Widget.Y,
        };
    }

    protected override void OnStart()
    {
        layoutPosition = Widget.Offset;
        OnScreenSafeAreaUpdated();
        ScreenSafeArea.ScreenSafeAreaUpdated += OnScreenSafeAreaUpdated;
    }

    protected override void OnDestroy() => ScreenSafeArea.ScreenSafeAreaUpdated -= OnScreenSafeAreaUpdated;

    /// <summary>How far inward a side must go that lies <paramref name="distance"/> from the edge.</summary>
    static float Push(float distance, float unsafeDepth, float limit) =>
        Math.Clamp(unsafeDepth - distance, 0, MathF.Max(limit - MathF.Max(distance, 0), 0));
}
