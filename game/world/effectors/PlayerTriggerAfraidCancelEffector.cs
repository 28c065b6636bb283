namespace Kobbler.Game;

/// <summary>Takes the ball's fright away while it is in a safe place.</summary>
[Order(Order.Default - 1)]
public sealed class PlayerTriggerAfraidCancelEffector : Component
{
    [Authored] PlayerTrigger playerTrigger = null!;

    protected override void OnStep() => PlayerBalls.IsAfraidCancelEffect |= playerTrigger.AnyAlivePlayerInside;
}
