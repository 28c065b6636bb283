/*
 * Damage is the one way to reach 0: it lowers the health, reports what is left and, at 0, messages
 * the entity's components before it raises CharacterKilled.
 */
namespace Kobbler.Game;

/// <summary>A character's hit points, which only ever fall.</summary>
public sealed class CharacterHealth : Component
{
    [Authored] int health = 1;

    /// <summary>Tells the health that is left.</summary>
    public static event Action<Entity, int> CharacterDamaged = delegate { };

    public static event Action<Entity> CharacterKilled = delegate { };

    /// <summary>Setting it neither heals nor kills.</summary>
    public int Health
    {
        get => health;
        // From 3, setting 5 leaves 3 and setting 0 gives 1.
        set => health = Math.Min(Math.Max(value, 1), health);
    }

    public void Damage(int damage)
    {
        if (damage <= 0)
        {
            return;
        }

        health = Math.Max(0, health - damage);
        CharacterDamaged(Entity, health);
        if (health == 0)
        {
            Entity.Send("OnObjectForDestroyTaken");
            Entity.Send("OnObjectTaken");
            Entity.Send("OnScoreTaken");
            CharacterKilled(Entity);
        }
    }

    public bool IsKillingDamage(int damage) => damage >= health;

    /// <summary>
    /// At 0 health this passes 0, which Damage ignores, so a second call does not kill again.
    /// </summary>
    public void Kill() => Damage(health);

    public void KillByBlade() => Entity.Send("OnKillByBlade");
}
