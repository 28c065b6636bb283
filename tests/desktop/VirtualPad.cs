/*
 * Attaches a virtual joystick of the gamepad type, opens it so that Tilt and Press can set its
 * state, and detaches it on Dispose, whatever is still tilted or pressed.
 */
using SDL;
using static SDL.SDL3;

namespace Kobbler.Tests;

/// <summary>A pad that SDL takes for a real one, plugged in until it is disposed of.</summary>
sealed unsafe class VirtualPad : IDisposable
{
    readonly SDL_JoystickID id;
    readonly SDL_Joystick* joystick;

    public VirtualPad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
    }

    /// <summary>
    /// Takes x from -1 to 1: -0.55 gives -18021.85, which the cast cuts to -18021.
    /// </summary>
    public void Tilt(float x) =>
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, (short)(x * short.MaxValue));

    public void Press(SDL_GamepadButton button) => SDL_SetJoystickVirtualButton(joystick, (int)button, true);

    public void Dispose() => SDL_DetachVirtualJoystick(id);
}
