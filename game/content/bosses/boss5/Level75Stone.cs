/*
 * Keeps two keys taking turns: taking one drops a stone and starts lighting the other. The keys
 * put themselves out when created or taken, so this code only has to light the next.
 */
namespace Kobbler.Game;

/// <summary>Drops a stone whenever a stone key is taken, and lights the key on the other side.</summary>
public sealed class Level75Stone : Component
{
    [Authored] Prefab stonePrefab = null!;
    [Authored] StoneKey leftStoneKey = null!;
    [Authored] StoneKey rightStoneKey = null!;

    public void Deacivate()
    {
        rightStoneKey.Deactivate(instantly: false);
        leftStoneKey.Deactivate(instantly: false);
    }

    protected override void OnStart()
    {
        // Past checkpoint 1 neither key is lit here, so the exchange does not begin.
        if (CheckpointIndex.Current <= 1)
        {
            rightStoneKey.Activate(instantly: true);
        }
    }

    protected override void OnEnable() => StoneKey.StoneKeyTaken += OnStoneKeyTaken;

    protected override void OnDisable() => StoneKey.StoneKeyTaken -= OnStoneKeyTaken;

    void OnStoneKeyTaken(StoneKey key)
    {
        (key == leftStoneKey ? rightStoneKey : leftStoneKey).Activate(instantly: false);
        stonePrefab.Spawn(Entity.ToWorld(stonePrefab.At), Entity);
        Audio.Play("boss5_triangle");
    }
}
