/*
 * Moves a star along a curve from its present offset to a final point, fading it on the way, and
 * destroys it on arrival. Two control points bend the path downwards, and its estimated length
 * sets the duration. Leaving the level cuts the flight short.
 */
namespace Kobbler.Game;

/// <summary>A star on its way to the medal, which dips before it rises. Its positions are points of the canvas.</summary>
public sealed class TakenStar : WidgetComponent
{
    // In world units.
    const float startPositionDown = 1;
    const float finalPositionDown = 2;

    const float minPathTime = 0.5f;
    const float maxPathTime = 1;
    const float finalImageAlpha = 0.3125f;
    const int PathResolution = 10;

    static float WorldUnit => Canvas.Width / CameraSize.Width;

    /// <summary>
    /// With a WorldUnit of 100, a start Y of 300 and a final Y of 900, this takes the lower of 200
    /// and 700, so the star first heads down.
    /// </summary>
    public static Vector2 GetStartControlPosition(Vector2 start, Vector2 final) =>
        new((start.X + final.X) / 2, MathF.Min(start.Y - startPositionDown * WorldUnit, final.Y - finalPositionDown * WorldUnit));

    /// <summary>
    /// The same numbers give the lower of 550 and 700, straight below the final point.
    /// </summary>
    public static Vector2 GetFinalControlPosition(Vector2 start, Vector2 final) =>
        new(final.X, MathF.Min((final.Y + start.Y - startPositionDown * WorldUnit) / 2, final.Y - finalPositionDown * WorldUnit));

    public static float GetPathTime(Vector2 start, Vector2 final)
    {
        // Two straight lines through the middle of the control points stand in for the curve's
        // length. Half a canvas width takes 0.75 seconds.
        Vector2 middle = (GetStartControlPosition(start, final) + GetFinalControlPosition(start, final)) / 2;
        float length = Vector2.Distance(start, middle) + Vector2.Distance(final, middle);
        return minPathTime + length * (maxPathTime - minPathTime) / Canvas.Width;
    }

    public void FlyToFinalPosition(Vector2 final, Curve easing)
    {
        Vector2 start = Widget.Offset;
        float time = GetPathTime(start, final);
        Entity.MoveAlongCurve(GetStartControlPosition(start, final), GetFinalControlPosition(start, final), final, time, PathResolution)
            .Eased(easing)
            .OnComplete(Entity.Destroy);
        Get<Image>().FadeTo(finalImageAlpha, time).Eased(easing);
    }

    public void OnLevelExited()
    {
        Entity.StopTweens();
        Entity.Destroy();
    }

    protected override void OnCreate() => GameManager.LevelExited += OnLevelExited;

    protected override void OnDestroy() => GameManager.LevelExited -= OnLevelExited;
}
