/*
 * Draws a frame round ScreenSafeArea.Raw by anchoring its widget to that area, on enabling and on
 * each change announced.
 */
using SkiaSharp;

namespace Kobbler.Game;

/// <summary>Outlines the safe area that the platform reports, for developers.</summary>
public sealed class SafeAreaDraw : Graphic
{
    public void OnScreenSafeAreaUpdated()
    {
        // Anchors are fractions of the canvas: a left edge at 100 on a canvas 2000 wide gives
        // 0.05.
        Widget.AnchorMin = ScreenSafeArea.Raw.Min / Canvas.Rect.Size;
        Widget.AnchorMax = ScreenSafeArea.Raw.Max / Canvas.Rect.Size;
    }

    protected override void OnEnable()
    {
        OnScreenSafeAreaUpdated();
        ScreenSafeArea.ScreenSafeAreaUpdated += OnScreenSafeAreaUpdated;
    }

    protected override void OnDisable() => ScreenSafeArea.ScreenSafeAreaUpdated -= OnScreenSafeAreaUpdated;

    /// <summary>
    /// Drawn 4 inward, half the stroke's 8, so the line stays within the area.
    /// </summary>
    protected override void Draw(SKCanvas canvas, Rect rect, Color color) =>
        canvas.DrawRect(rect.Grown(-4).ToSkia(), Paints.Stroke(color, 8));
}
