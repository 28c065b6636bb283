namespace Kobbler.Game;

/// <summary>A key ring: one touch takes every key on it.</summary>
public sealed class Level74Keys : Component
{
    [Authored] Key[] keys = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        // A resumed attempt may find the ring already empty.
        Key[] hanging = [.. keys.Where(key => key.IsAlive)];
        foreach (Key key in hanging)
        {
            key.Take();
        }

        if (hanging.Length > 0)
        {
            Audio.Play("key_taken");
        }

        Entity.Destroy();
    }
}
