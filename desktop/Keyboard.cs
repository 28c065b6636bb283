/*
 * Turns SDL key and text events into calls on Input, one at a time as the game loop's polling
 * hands them to Handle. A press is tried in order: a repeat is dropped, a full-screen shortcut
 * goes to the window, and the rest is looked up in ControlOf. Typed text comes as events of its
 * own and bypasses that lookup.
 */
using static SDL.SDL_Scancode;

namespace Kobbler.Desktop;

/// <summary>Feeds keys to the game. Letters go by their place, so that the four steering keys lie together on any layout.</summary>
sealed class Keyboard(Window window)
{
    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Stands before the shortcut test, or holding F11 would flip the window back and forth
            // with each repeat.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.repeat:
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when SwitchesFullScreen(e.key):
                window.ToggleFullScreen();
                break;
            // A key that ControlOf maps to null fails the pattern and is ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ControlOf(e.key.scancode) is { } control:
                Input.Feed(control, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// The pattern binds tighter than &amp;&amp;, so Alt is asked of both Enter keys but not of
    /// F11. Enter without Alt goes on to ControlOf.
    /// </summary>
    static bool SwitchesFullScreen(in SDL_KeyboardEvent key) => key.scancode == SDL_SCANCODE_F11
        || (key.scancode is SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    static Control? ControlOf(SDL_Scancode key) => key switch
    {
        SDL_SCANCODE_LEFT => Control.Left,
        SDL_SCANCODE_RIGHT => Control.Right,
        SDL_SCANCODE_UP => Control.Up,
        SDL_SCANCODE_DOWN => Control.Down,
        SDL_SCANCODE_A => Control.A,
        SDL_SCANCODE_D => Control.D,
        SDL_SCANCODE_W => Control.W,
        SDL_SCANCODE_S => Control.S,
        SDL_SCANCODE_L => Control.L,
        SDL_SCANCODE_R => Control.R,
        SDL_SCANCODE_6 => Control.Digit6,
        SDL_SCANCODE_7 => Control.Digit7,
        SDL_SCANCODE_8 => Control.Digit8,
        SDL_SCANCODE_9 => Control.Digit9,
        SDL_SCANCODE_0 => Control.Digit0,
        SDL_SCANCODE_SPACE => Control.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Control.Enter,
        SDL_SCANCODE_SELECT => Control.RemoteCenter,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Control.Escape,
        SDL_SCANCODE_BACKSPACE => Control.Backspace,
        SDL_SCANCODE_F1 => Control.F1,
        SDL_SCANCODE_F2 => Control.F2,
        SDL_SCANCODE_F3 => Control.F3,
        _ => null,
    };
}
