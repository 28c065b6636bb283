namespace Kobbler.Game;

/// <summary>A zone that unlocks the achievement that the level names, and then counts as taken for the checkpoints.</summary>
public abstract class TriggerChecker : OnceChecker
{
    [Authored] int achievement;

    protected void Solve()
    {
        if (!Done)
        {
            UnlockOnce(achievement);
            BeforeCheckpointDestroyEffect.OnObjectForDestroyTaken(Entity);
            BeforeCheckpointTakenEffect.OnObjectTaken(Entity);
        }
    }
}
