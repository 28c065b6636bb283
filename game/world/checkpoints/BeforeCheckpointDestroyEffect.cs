namespace Kobbler.Game;

/// <summary>Removes an object that lies to the left of the checkpoint from which the attempt resumes.</summary>
public sealed class BeforeCheckpointDestroyEffect : Component
{
    /// <summary>The first checkpoint to its right, or 0.</summary>
    public int checkpointIndex { get; private set; }

    public bool IsBeforeCheckpoint => CheckpointIndex.Current > 0 && Entity.Position.X < LevelPoints.CurrentCheckpointSelfPosition().X;

    public string ObjectName => Entity.Name;

    public string ObjectTag => Entity.Tag;

    public int Checkpoint => checkpointIndex;

    public static void OnObjectForDestroyTaken(Entity taken) => taken.Send("OnObjectForDestroyTaken");

    public void OnObjectForDestroyTaken()
    {
        if (checkpointIndex > 0)
        {
            TakenObjects.TakeObjectForDestroy(this);
        }
    }

    // Not at once: the object's score must still be counted into the level's total.
    public void ApplyDestroyEffect() => Entity.Destroy();

    protected override void OnCreate()
    {
        checkpointIndex = LevelPoints.GetCheckpointIndexAfter(Entity);
        if (IsBeforeCheckpoint)
        {
            ApplyDestroyEffect();
        }
    }
}
