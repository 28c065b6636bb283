namespace Kobbler.Game;

/// <summary>The crate has gone over the wall or off the bank, and the ball is not yet up the wall that it was needed for.</summary>
public sealed class PlayerSadLevel9 : PlayerSadDetector
{
    [Authored] ObjectTrigger objectTrigger = null!;
    [Authored] PlayerTrigger playerTrigger = null!;

    protected override bool IsHopeless => objectTrigger.IsObjectOutsideOrDestroyed && playerTrigger.AllAlivePlayersOutside;
}
