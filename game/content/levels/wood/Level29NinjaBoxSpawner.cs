namespace Kobbler.Game;

/// <summary>Keeps one ninja in play: the next comes as soon as the last is beaten.</summary>
public class Level29NinjaBoxSpawner : Component
{
    [Authored] NinjaBox? ninjaBox;

    public virtual bool ShouldSpawnNinjaBox => ninjaBox is not { IsAlive: true, Entity.IsAlive: true };

    ObjectSpawner objectSpawner => field ??= Get<ObjectSpawner>();

    public void SpawnNinjaBox() => ninjaBox = objectSpawner.SpawnObject().Get<NinjaBox>();

    protected override void OnUpdate()
    {
        if (ShouldSpawnNinjaBox)
        {
            SpawnNinjaBox();
        }
    }
}
