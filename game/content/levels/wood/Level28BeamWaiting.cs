namespace Kobbler.Game;

/// <summary>Has the long beam waiting at rest where the rollers give out, for an attempt resumed from the checkpoint beside it.</summary>
public sealed class Level28BeamWaiting : Component
{
    [Authored] Entity beam = null!;
    [Authored] int checkpoint;
    [Authored] float x;

    protected override void OnStart()
    {
        if (CheckpointIndex.Current >= checkpoint)
        {
            beam.Position = beam.Position with { X = x };
        }
    }
}
