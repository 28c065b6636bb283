namespace Kobbler.Game;

/// <summary>Sends a key that is taken to its door. It needs an entity of its own, which goes when its work is done.</summary>
public sealed class KeyDoorLink : KeyListener
{
    const float KeySpeed = 15.625f;
    const float MaxDuration = 0.75f;

    [Authored] Key? key;
    [Authored] Door? door;

    public void SetLink(Key k, Door d) => (key, door) = (k, d);

    public float GetUnlockDuration() => MathF.Min(Vector2.Distance(key!.Entity.Position, door!.LockPosition) / KeySpeed, MaxDuration);

    protected override void OnKeyTaken(Key taken)
    {
        if (taken != key || door is not { IsAlive: true })
        {
            return;
        }

        float duration = GetUnlockDuration();
        taken.Unlock(door.LockPosition, duration);
        door.Unlock(duration);
        Entity.Destroy();
    }
}
