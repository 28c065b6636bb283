namespace Kobbler.Game;

/// <summary>Keeps the ball in the middle of the view, once it has fallen into the level.</summary>
public sealed class CameraOffsetYOverrideEffectVolume5Center : CameraOffsetYOverrideEffect
{
    protected override void OnCreate()
    {
        if (CheckpointIndex.Current > 0)
        {
            Center();
        }
    }

    protected override void OnEnable() => PlayerBall.PlayerBallJustLanded += Center;

    protected override void OnDisable() => PlayerBall.PlayerBallJustLanded -= Center;

    void Center()
    {
        Get<CameraOffsetY>().DisableWithTargetOffset(0);
        Enabled = false;
    }
}
