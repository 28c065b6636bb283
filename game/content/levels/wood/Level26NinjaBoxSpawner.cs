namespace Kobbler.Game;

/// <summary>
/// Keeps ninjas coming until a button is pressed: another drops whenever fewer than <c>most</c> are about, but never sooner
/// than <c>every</c> seconds after the last, so that each has the hopper's mouth to itself.
/// </summary>
public sealed class Level26NinjaBoxSpawner : Component
{
    [Authored] PressButton? pressButton;
    [Authored] int most = 1;
    [Authored] float every;

    readonly List<NinjaBox> ninjas = [];
    float sinceLast = float.PositiveInfinity;

    public bool ShouldSpawnNinjaBox => pressButton is not { IsAlive: true, IsPressed: true } && ninjas.Count < most && sinceLast >= every;

    ObjectSpawner objectSpawner => field ??= Get<ObjectSpawner>();

    protected override void OnStep()
    {
        sinceLast += Clock.Step;
        ninjas.RemoveAll(ninja => ninja is not { IsAlive: true, Entity.IsAlive: true });
        if (ShouldSpawnNinjaBox)
        {
            ninjas.Add(objectSpawner.SpawnObject().Get<NinjaBox>());
            sinceLast = 0;
        }
    }
}
