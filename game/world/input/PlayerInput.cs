namespace Kobbler.Game;

/// <summary>Gives the ball its input.</summary>
public sealed class PlayerInput : Component
{
    public static void Pause() { }

    public static void Unpause() { }
}
