namespace Kobbler.Game;

/// <summary>Keeps one ninja in play: the next comes as soon as the last is beaten, while there is a floor to drop it on.</summary>
public class Level29NinjaBoxSpawner : Component
{
    [Authored] NinjaBox? ninjaBox;

    /// <summary>A board of the floor under the chute; once a saw has cut it, a ninja would only drop into the water.</summary>
    [Authored] Entity? floor;

    public virtual bool ShouldSpawnNinjaBox => floor is not { IsAlive: false } && ninjaBox is not { IsAlive: true, Entity.IsAlive: true };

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
