namespace Kobbler.Game;

/// <summary>Shifts a wide view from the first checkpoint on, and at once on a resume from any checkpoint.</summary>
public sealed class CameraGlobalWideOffsetYLevel64Controller : Component
{
    const int ActivatingCheckpoint = 1;

    protected override void OnStart()
    {
        if (CheckpointIndex.Current >= ActivatingCheckpoint)
        {
            Get<CameraGlobalWideOffsetY>().ActivateInstantly();
        }
    }

    protected override void OnEnable() => Checkpoint.CheckpointChecked += OnCheckpointChecked;

    protected override void OnDisable() => Checkpoint.CheckpointChecked -= OnCheckpointChecked;

    void OnCheckpointChecked(int index)
    {
        if (index == ActivatingCheckpoint)
        {
            Get<CameraGlobalWideOffsetY>().ActivateWithTween();
        }
    }
}
