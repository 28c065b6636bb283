/*
 * Records the object in TakenObjects when the entity is sent OnObjectTaken, and on a later start
 * looks it up by name. If it was taken and the checkpoint covers it, the object shows its taken
 * form or is destroyed.
 */
namespace Kobbler.Game;

/// <summary>Keeps an object taken, if it was, once the attempt resumes from its checkpoint or a later one.</summary>
public sealed class BeforeCheckpointTakenEffect : Component
{
    public int checkpointIndex { get; set; }

    /// <summary>
    /// With index 2, resuming from 2 or 3 counts and from 1 does not; a start at 0 never does.
    /// </summary>
    public bool IsBeforeCheckpoint => CheckpointIndex.Current > 0 && CheckpointIndex.Current >= checkpointIndex;

    public bool IsTaken => TakenObjects.IsObjectTaken(ObjectName);

    public bool IsTakenBeforeCheckpoint => IsBeforeCheckpoint && IsTaken;

    public string ObjectName => Entity.Name;

    public string ObjectTag => Entity.Tag;

    public int Checkpoint => checkpointIndex;

    public static void OnObjectTaken(Entity taken) => taken.Send("OnObjectTaken");

    public void OnObjectTaken() => TakenObjects.TakeObject(this);

    protected override void OnStart()
    {
        if (!IsTakenBeforeCheckpoint)
        {
            return;
        }

        if (Find<IBeforeCheckpointTakenEffect>() is { } effect)
        {
            effect.ApplyTakenEffect();
        }
        else
        {
            Entity.DestroyNow();
        }
    }
}
