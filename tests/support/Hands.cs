namespace Kobbler.Tests;

/// <summary>A player's keys, mouse and fingers, on widgets that are found by name. Each gesture runs its own frames.</summary>
public static class Hands
{
    /// <summary>The one widget with that name that is on the screen.</summary>
    public static Widget Shown(string name) =>
        Assert.Single(Canvas.Main!.Entity.Descendants(), entity => entity.Name == name && entity.ActiveInScene).Get<Widget>();

    public static void Press(params Control[] keys)
    {
        foreach (Control key in keys)
        {
            Input.Feed(key, true);
            Pass(2);
            Input.Feed(key, false);
            Pass(12);
        }
    }

    public static void Tap(string name)
    {
        Vector2 at = Shown(name).ScreenPosition;
        Point(PointerPhase.Down, at);
        Point(PointerPhase.Up, at);
        Pass(12);
    }

    public static void Point(PointerPhase phase, Vector2 pixel, int finger = 0)
    {
        Input.Feed(new PointerEvent(Input.TouchSupported ? finger : PointerEvent.Mouse, phase, pixel));
        Pass(1);
    }

    static void Pass(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Tick(Clock.Step);
        }
    }
}
