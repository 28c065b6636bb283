namespace Kobbler.Game;

/// <summary>A numbered place along the course, from which a lost attempt resumes once it has been applied.</summary>
public abstract class Checkpoint : Component
{
    [Authored] int index;
    [Authored] PlayerPoints playerPoints = null!;

    public static event Action<int> CheckpointChecked = _ => { };

    public int Index => index;

    protected bool isChecked { get; private set; }

    public Vector2 GetCheckpointPosition() => Entity.Position;

    public Entity GetPlayerPoint(int playerId) => playerPoints.GetPlayerPoint(playerId);

    /// <summary>False if it was applied already.</summary>
    public virtual bool ApplyCheck()
    {
        if (isChecked)
        {
            return false;
        }

        CheckpointChecked(index);
        isChecked = true;
        return true;
    }

    protected override void OnCreate() => isChecked = CheckpointIndex.Current >= index;
}
