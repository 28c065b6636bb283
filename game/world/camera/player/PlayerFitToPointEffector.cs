namespace Kobbler.Game;

/// <summary>A zone that names the points at which a ball would be brought back into view.</summary>
[Order(Order.WorldStep + 2)]
public sealed class PlayerFitToPointEffector : Component
{
    [Authored] PlayerPoints? playerPoints;

    PlayerBall? staying;

    protected override void OnTriggerStay(Collider other) =>
        staying = other.Find<PlayerBall>() is { } ball && ball.IsFitAllowed() ? ball : staying;

    protected override void OnStep()
    {
        staying?.PlayerCameraFit.FitToPointEffector = this;
        LevelCamera.Boundaries.FitToPointEffectPlayerPoints = staying is null ? null : playerPoints;
        staying = null;
    }
}
