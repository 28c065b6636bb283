namespace Kobbler.Game;

/// <summary>The teeth of a saw: they kill characters and cut beams.</summary>
public sealed class BladeDamage : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsRunning)
        {
            return;
        }

        if (Tag.IsPlayer(other.Entity) || Tag.IsEnemy(other.Entity))
        {
            other.Get<CharacterHealth>().KillByBlade();
        }
        else if (Tag.IsBeam(other.Entity))
        {
            other.Get<Beam>().Kill();
        }
    }
}
