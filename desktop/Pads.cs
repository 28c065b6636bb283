/*
 * Turns SDL gamepad events into calls on Input. The constructor starts SDL's gamepad support,
 * after which the game loop passes events to Handle: pads are opened and closed as they come and
 * go, buttons are mapped by ControlOf, and the left stick goes through Tilt. Pads share one set of
 * controls, so Tilt remembers the last tilt of each pad's axis and feeds changes alone.
 */
using static SDL.SDL_GamepadButton;

namespace Kobbler.Desktop;

/// <summary>Feeds every pad to the game, as they are plugged in and out.</summary>
sealed unsafe class Pads
{
    // Worn sticks rest well off centre.
    const float DeadZone = 0.25f;

    // A thumb that pushes all the way seldom pushes dead level.
    const float FullTilt = 0.85f;

    /// <summary>
    /// The tilt last fed for each axis of each pad. A missing entry counts as 0, that is, centred.
    /// </summary>
    readonly Dictionary<(SDL_JoystickID Pad, SDL_GamepadAxis Axis), float> tilts = [];

    public Pads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            // Failure is not fatal: the game goes on with its other input.
            Log.Info($"Playing without pads: {SDL_GetError()}");
        }
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // SDL sends a pad's buttons and axes only once it is opened; if that fails, the pad is
            // not announced.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is not null:
                Input.FeedPad(connected: true);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                // SDL has already reported its buttons released and its sticks centred.
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                Input.FeedPad(connected: false);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when ControlOf(e.gbutton.Button) is { } control:
                Input.Feed(control, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                Tilt(e.gaxis, Control.StickLeft, Control.StickRight);
                break;
            // SDL's vertical axis grows downwards, so the negative side is up.
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                Tilt(e.gaxis, Control.StickUp, Control.StickDown);
                break;
        }
    }

    /// <summary>
    /// Buttons go by their place on the pad, not their label. Null leaves the event unhandled.
    /// </summary>
    static Control? ControlOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Control.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Control.PadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Control.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Control.PadDown,
        SDL_GAMEPAD_BUTTON_SOUTH => Control.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Control.PadEast,
        SDL_GAMEPAD_BUTTON_WEST => Control.PadWest,
        SDL_GAMEPAD_BUTTON_NORTH => Control.PadNorth,
        SDL_GAMEPAD_BUTTON_START => Control.PadStart,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Control.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Control.PadRightShoulder,
        _ => null,
    };

    void Tilt(in SDL_GamepadAxisEvent motion, Control negative, Control positive)
    {
        // From about -1 to 1; the lowest short, -32768, falls a hair below -1.
        float raw = motion.value / (float)short.MaxValue;
        // The strength is worked out without its sign, which is then put back, so both directions
        // behave alike. A raw 0.5 gives (0.5 - 0.25) / (0.85 - 0.25), about 0.42. A negative zero
        // would still compare equal to 0 below.
        float tilt = MathF.CopySign(Maths.InverseLerp(DeadZone, FullTilt, MathF.Abs(raw)), raw);

        // The jitter of an idle pad must not overrule the one in the player's hands.
        if (tilt != tilts.GetValueOrDefault((motion.which, motion.Axis)))
        {
            tilts[(motion.which, motion.Axis)] = tilt;
            // Both sides are fed, so that a stick flung across lets go of the side it left: -0.42
            // feeds 0.42 to negative and 0 to positive.
            Input.Feed(negative, MathF.Max(-tilt, 0));
            Input.Feed(positive, MathF.Max(tilt, 0));
        }
    }
}
