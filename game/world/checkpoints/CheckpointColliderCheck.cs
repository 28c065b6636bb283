namespace Kobbler.Game;

/// <summary>Notices the ball entering a trigger: for courses that climb or double back.</summary>
public sealed class CheckpointColliderCheck : CheckpointCheck
{
    protected override void OnTriggerEnter(Collider other) =>
        IsCheck |= Tag.IsPlayer(other.Entity) && other.Find<PlayerBall>() is { } ball && ball.IsCheckAllowed();
}
