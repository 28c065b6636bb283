namespace Kobbler.Game;

/// <summary>A trapdoor that gives way the instant its key is touched.</summary>
public sealed class Level68Door : VanishingDoor
{
    [Authored] Level68DoorLock? doorLock;

    public void Unlock()
    {
        doorLock?.Unlock();
        Get<Body>().Simulated = false;
        Vanish(delay: 0);
    }
}
