namespace Kobbler.Game;

/// <summary>Springs a trapdoor when its bait is touched. The key stays where it hangs.</summary>
public sealed class Level68KeyDoorLink : KeyListener
{
    [Authored] Key? key;
    [Authored] Level68Door? door;

    protected override void OnKeyTaken(Key taken)
    {
        if (taken == key && door is { IsAlive: true })
        {
            door.Unlock();
            Entity.Destroy();
        }
    }
}
