namespace Kobbler.Game;

/// <summary>A checkpoint that only a boss or a level's script applies.</summary>
public sealed class CheckpointManual : Checkpoint;
