namespace Kobbler.Game;

/// <summary>A barred gate that flies to pieces when a ram's head comes into its trigger, and yields to nothing else.</summary>
public sealed class RammedGate : Component
{
    [Authored] Prefab wreckage = null!;
    [Authored] Shaker? backgroundShaker;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Find<RamHead>() == null)
        {
            return;
        }

        wreckage.Spawn(Entity.Position);
        backgroundShaker?.Shake();
        Audio.Play("boss_jump_boom");
        Audio.Play("box_boom");
        Entity.Active = false;
    }
}
