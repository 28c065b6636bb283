namespace Kobbler.Game;

/// <summary>Drops the third boss's bombs into the arena, one at a time, and reports where each went off.</summary>
public sealed class Level45Slaves : Component
{
    [Authored] Prefab? slaveLeft;
    [Authored] Prefab? slaveRight;
    Entity? slaveObject;

    public static event Action<Entity> SlaveKilled = delegate { };

    public void SpawnSlave(int side)
    {
        if ((side == -1 ? slaveLeft : side == 1 ? slaveRight : null) is { } slave)
        {
            slaveObject = slave.Spawn(Entity.ToWorld(slave.At), Entity, copy => copy.Name = "BombBox");
        }
    }

    protected override void OnEnable() => CharacterHealth.CharacterKilled += OnCharacterKilled;

    protected override void OnDisable() => CharacterHealth.CharacterKilled -= OnCharacterKilled;

    void OnCharacterKilled(Entity character)
    {
        if (character == slaveObject)
        {
            // Forgotten first, since whoever hears of it may ask for the next one at once.
            slaveObject = null;
            SlaveKilled(character);
        }
    }
}
