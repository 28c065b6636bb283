namespace Kobbler.Game;

/// <summary>
/// Scenery that changes as a level goes on: its children are shown from stage <c>from</c> on, and hidden again from stage
/// <c>until</c> on. A stage is the checkpoint reached, now or before a resume; in a boss fight it is also the phase begun
/// (the second phase is stage 1), so that the change is seen in time attack, which has no checkpoints.
/// </summary>
public sealed class CheckpointScenery : Component
{
    [Authored] int from;
    [Authored] int until = int.MaxValue;

    protected override void OnCreate()
    {
        Show(CheckpointIndex.Current);

        // What changed before this attempt began is simply there: its dust is not thrown up again.
        if (Entity.Children.Any(child => child.Active))
        {
            Particles.StopAllIn(Entity);
        }
    }

    protected override void OnEnable()
    {
        Checkpoint.CheckpointChecked += Show;
        BossLevel.PhaseBegun += Show;
    }

    protected override void OnDisable()
    {
        Checkpoint.CheckpointChecked -= Show;
        BossLevel.PhaseBegun -= Show;
    }

    void Show(int stage)
    {
        bool shown = stage >= from && stage < until;
        foreach (Entity child in Entity.Children)
        {
            child.Active = shown;
        }
    }
}
