/*
 * Turns held directions and submit into moves and clicks of one selected entity. The canvas calls
 * Update after routing the pointers; it times the held direction in ReadStep, then either clicks
 * the selected button or selects its Neighbour. Neighbour follows the button's own link if that
 * can be reached, and otherwise takes the running button of least Cost within the same View.
 */
namespace Kobbler.Engine;

/// <summary>The one selected widget: the direction actions move it among the buttons of its view, and submit clicks it.</summary>
public static class Focus
{
    const float FirstRepeat = 0.4f;
    const float Repeat = 0.14f;

    static Vector2 heldDirection;
    static float untilRepeat;

    public static Entity? Selected { get => field is { IsAlive: true } ? field : null; set; }

    /// <summary>The button that the focus would reach from <paramref name="from"/> in one of the four directions.</summary>
    public static Button? Neighbour(Button from, Vector2 direction)
    {
        Button? linked = direction.X < 0 ? from.Left : direction.X > 0 ? from.Right : direction.Y > 0 ? from.Up : from.Down;
        if (linked != null && IsReachable(linked))
        {
            return linked;
        }

        View? view = from.Entity.FindInParents<View>();
        Button? nearest = null;
        float least = float.MaxValue;
        foreach (Button button in Button.Running)
        {
            float cost = Cost(from.Widget.CanvasRect, button.Widget.CanvasRect, direction);
            if (cost < least && IsReachable(button) && button.Entity.FindInParents<View>() == view)
            {
                (nearest, least) = (button, cost);
            }
        }

        return nearest;
    }

    internal static void Update()
    {
        // Read before the early return, so that the held direction and repeat time stay current
        // while no button can use them.
        Vector2 step = ReadStep();
        if (Selected?.Find<Button>() is not { Widget.TakesInput: true } button)
        {
            return;
        }

        if (Input.Pressed(Input.Submit))
        {
            button.Click();
        }
        else if (step != Vector2.Zero)
        {
            Neighbour(button, step)?.Select();
        }
    }

    static bool IsReachable(Button button) =>
        button.Navigable && button.Widget.TakesInput && Canvas.Rect.Contains(button.Widget.CanvasRect.Center);

    // Buttons in line come first; one off to the side counts only if it lies clearly further on.
    static float Cost(Rect from, Rect to, Vector2 direction)
    {
        Vector2 across = Vector2.Abs(new Vector2(direction.Y, direction.X));
        Vector2 apart = to.Center - from.Center;
        float ahead = Vector2.Dot(apart, direction);
        float aside = MathF.Abs(Vector2.Dot(apart, across));
        // Two 200 by 60 buttons, going up: 50 aside and 100 ahead leaves no gap and costs 100 +
        // 12.5; 300 aside leaves a gap of 100 and costs 100 + 75 + 400.
        float gap = MathF.Max(aside - Vector2.Dot(from.Size + to.Size, across) / 2, 0);
        float clear = Vector2.Dot(Vector2.Max(from.Size, to.Size), Vector2.Abs(direction)) / 2;
        // Whatever is not clearly ahead, the starting button included, costs MaxValue, which
        // Neighbour's strict comparison never picks.
        return ahead > clear ? ahead + aside / 4 + gap * 4 : float.MaxValue;
    }

    static Vector2 ReadStep()
    {
        Vector2 direction = Input.Held(Input.Vertical) ? new Vector2(0, MathF.Sign(Input.Axis(Input.Vertical)))
            : Input.Held(Input.Horizontal) ? new Vector2(MathF.Sign(Input.Axis(Input.Horizontal)), 0)
            : Vector2.Zero;
        untilRepeat -= Clock.RealDelta;
        // A new direction steps at once, again after 0.4 seconds, then every 0.14 or so. Letting
        // go is a change too, so pushing the same way again is fresh.
        bool fresh = direction != heldDirection || Input.Pressed(direction.Y != 0 ? Input.Vertical : Input.Horizontal);
        if (!fresh && untilRepeat > 0)
        {
            return Vector2.Zero;
        }

        (heldDirection, untilRepeat) = (direction, fresh ? FirstRepeat : Repeat);
        return direction;
    }
}
