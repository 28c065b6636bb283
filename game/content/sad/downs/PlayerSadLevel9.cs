namespace Kobbler.Game;

/// <summary>The crate has left the yard, and the ball is not yet up the cliff that it was needed for.</summary>
public sealed class PlayerSadLevel9 : PlayerSadDetector
{
    [Authored] ObjectTrigger objectTrigger = null!;
    [Authored] PlayerTrigger playerTrigger = null!;

    protected override bool IsHopeless => objectTrigger.IsObjectOutsideOrDestroyed && playerTrigger.AllAlivePlayersOutside;
}
