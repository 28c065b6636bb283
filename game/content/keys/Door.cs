namespace Kobbler.Game;

/// <summary>A door that a key flies to and opens.</summary>
public sealed class Door : VanishingDoor
{
    /// <summary>It begins to give way this long before the key arrives.</summary>
    const float HeadStart = 0.2f;

    [Authored] DoorLock? doorLock;
    bool unlocking;

    /// <summary>Raised once, when a door starts to unlock.</summary>
    public static event Action<Door> DoorUnlocking = _ => { };

    public Vector2 LockPosition => (doorLock?.Entity ?? Entity).Position;

    public static float DelayFor(float flightDuration) => MathF.Max(flightDuration - HeadStart, 0);

    /// <param name="duration">How long the key will be on its way.</param>
    public void Unlock(float duration)
    {
        if (unlocking)
        {
            return;
        }

        unlocking = true;
        DoorUnlocking(this);
        doorLock?.Unlock(duration);
        Vanish(DelayFor(duration));
    }
}
