/*
 * Turns SDL mouse and touch events into pointer events in window pixels. The constructor sets the
 * hints that decide which events SDL makes up from others, and Handle then sorts what arrives. A
 * finger gets a number when it lands, is looked up by it while it moves, and loses it when it
 * lifts.
 */
namespace Kobbler.Desktop;

/// <summary>Feeds the mouse and fingers to the game: all as the mouse on a desktop, all as fingers on a handheld.</summary>
sealed class Pointers
{
    /// <summary>
    /// Fingers are numbered from 1, so a mouse acting as a finger never shares a number with one.
    /// </summary>
    const int MouseFinger = 0;

    readonly Window window;
    readonly bool asFingers;
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    int lastFinger = MouseFinger;

    public Pointers(Window window, bool asFingers)
    {
        this.window = window;
        this.asFingers = asFingers;
        // With "1", SDL also reports touches as mouse events, which is how a finger works where
        // asFingers is false. With "0", a touch is not fed twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, asFingers ? "0" : "1");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                FeedMouse(PointerPhase.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                FeedMouse(e.button.down ? PointerPhase.Down : PointerPhase.Up, e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            // Otherwise the finger gets no number, and FeedFinger drops its later events.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when asFingers:
                fingers[e.tfinger.fingerID] = ++lastFinger;
                FeedFinger(PointerPhase.Down, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                FeedFinger(PointerPhase.Move, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Fed before the removal, since FeedFinger needs the number.
                FeedFinger(PointerPhase.Up, e.tfinger);
                fingers.Remove(e.tfinger.fingerID);
                break;
        }
    }

    /// <summary>
    /// The mouse comes in window units: (100, 50) at a density of 2 becomes (200, 100).
    /// </summary>
    void FeedMouse(PointerPhase phase, float x, float y) =>
        Input.Feed(new PointerEvent(asFingers ? MouseFinger : PointerEvent.Mouse, phase, new Vector2(x, y) * window.PixelDensity));

    /// <summary>
    /// SDL gives touches as fractions of the window: 0.5 across 1280 pixels is 640.
    /// </summary>
    void FeedFinger(PointerPhase phase, in SDL_TouchFingerEvent finger)
    {
        if (fingers.TryGetValue(finger.fingerID, out int id))
        {
            Input.Feed(new PointerEvent(id, phase, new Vector2(finger.x * window.Pixels.Width, finger.y * window.Pixels.Height)));
        }
    }
}
