namespace Kobbler.Game;

/// <summary>Lifts the view with a rising ball, but only once the ball has fallen into the level.</summary>
public sealed class CameraOffsetYOverrideEffectVolume5Above : CameraOffsetYOverrideEffectVolume4
{
    bool playerBallLanded;

    public override float GetOverriddenOffset(float offset, Vector2 targetPosition) =>
        playerBallLanded ? base.GetOverriddenOffset(offset, targetPosition) : offset;

    protected override void OnCreate() => playerBallLanded = CheckpointIndex.Current > 0;

    protected override void OnEnable() => PlayerBall.PlayerBallJustLanded += OnPlayerBallJustLanded;

    protected override void OnDisable() => PlayerBall.PlayerBallJustLanded -= OnPlayerBallJustLanded;

    void OnPlayerBallJustLanded() => playerBallLanded = true;
}
