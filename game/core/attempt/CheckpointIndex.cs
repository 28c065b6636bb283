namespace Kobbler.Game;

/// <summary>The highest checkpoint reached in the level, from which a lost attempt resumes; 0 is the level's start.</summary>
public sealed class CheckpointIndex : Component
{
    public static int Current { get; set; }

    protected override void OnEnable() => Checkpoint.CheckpointChecked += OnCheckpointChecked;

    protected override void OnDisable() => Checkpoint.CheckpointChecked -= OnCheckpointChecked;

    void OnCheckpointChecked(int index) => Current = Math.Max(Current, index);
}
