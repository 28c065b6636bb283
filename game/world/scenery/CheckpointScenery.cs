namespace Kobbler.Game;

/// <summary>
/// Scenery that changes as a level goes on: its children are shown from checkpoint <c>from</c> on, and hidden again from
/// checkpoint <c>until</c> on, whether the checkpoint is reached now or was reached before a resume.
/// </summary>
public sealed class CheckpointScenery : Component
{
    [Authored] int from;
    [Authored] int until = int.MaxValue;

    protected override void OnCreate() => Show(CheckpointIndex.Current);

    protected override void OnEnable() => Checkpoint.CheckpointChecked += Show;

    protected override void OnDisable() => Checkpoint.CheckpointChecked -= Show;

    void Show(int index)
    {
        bool shown = index >= from && index < until;
        foreach (Entity child in Entity.Children)
        {
            child.Active = shown;
        }
    }
}
