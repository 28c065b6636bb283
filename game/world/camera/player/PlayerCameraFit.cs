namespace Kobbler.Game;

/// <summary>Notes which fit zones held the ball in the last step. Fitting takes two balls, so nothing comes of it.</summary>
[Order(Order.WorldStep + 1)]
public sealed class PlayerCameraFit : Component
{
    public PlayerFitToPointEffector? FitToPointEffector { get; internal set; }

    public PlayerFitToPlayerEffector? FitToPlayerEffector { get; internal set; }

    protected override void OnStep() => (FitToPointEffector, FitToPlayerEffector) = (null, null);
}
