namespace Kobbler.Game;

/// <summary>Keeps one roll box in play: the next comes as soon as the last is beaten.</summary>
public sealed class Level27RollBoxSpawner : Component
{
    [Authored] RollBox? rollBox;

    public bool ShouldSpawnRollBox => rollBox is not { IsAlive: true, Entity.IsAlive: true };

    ObjectSpawner objectSpawner => field ??= Get<ObjectSpawner>();

    public void SpawnRollBox() => rollBox = objectSpawner.SpawnObject().Get<RollBox>();

    protected override void OnUpdate()
    {
        if (ShouldSpawnRollBox)
        {
            SpawnRollBox();
        }
    }
}
