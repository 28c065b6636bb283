namespace Kobbler.Game;

/// <summary>A door that a key opens.</summary>
public sealed class Door : Component
{
    /// <summary>Raised once, when a door starts to unlock.</summary>
    public static event Action<Door> DoorUnlocking = _ => { };
}
