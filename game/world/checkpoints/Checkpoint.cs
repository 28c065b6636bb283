namespace Kobbler.Game;

/// <summary>A place from which a lost attempt resumes.</summary>
public sealed class Checkpoint : Component
{
    public static event Action<int> CheckpointChecked = _ => { };
}
