namespace Kobbler.Game;

/// <summary>Keeps its entity gone when a later checkpoint is resumed.</summary>
public sealed class BeforeCheckpointDestroyEffect : Component
{
    public int checkpointIndex;
}
