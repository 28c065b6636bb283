namespace Kobbler.Game;

/// <summary>Makes copies of a prefab as its children, each where the prefab says that it is.</summary>
public sealed class ObjectSpawner : Component
{
    [Authored] Prefab objectToSpawn = null!;

    public Entity SpawnObject() => objectToSpawn.Spawn(Entity.ToWorld(objectToSpawn.At), Entity);
}
