namespace Kobbler.Game;

/// <summary>Changes to the second curve for the way back, which begins at the third checkpoint.</summary>
public sealed class CameraOffsetYWideEffectShowHiddenTwoCurvesLevel54Controller : Component
{
    const int TurningCheckpoint = 3;

    public void SetSecondCurve() => Get<CameraOffsetYWideEffectShowHiddenTwoCurves>().SetCurvesRatio(1);

    protected override void OnCreate() => OnCheckpointChecked(CheckpointIndex.Current);

    protected override void OnEnable() => Checkpoint.CheckpointChecked += OnCheckpointChecked;

    protected override void OnDisable() => Checkpoint.CheckpointChecked -= OnCheckpointChecked;

    void OnCheckpointChecked(int index)
    {
        if (index == TurningCheckpoint)
        {
            SetSecondCurve();
        }
    }
}
