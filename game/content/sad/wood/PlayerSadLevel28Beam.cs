namespace Kobbler.Game;

/// <summary>All is lost when the long beam has left its course and the ball is not yet past needing it.</summary>
public sealed class PlayerSadLevel28Beam : PlayerSadDetector
{
    [Authored] ObjectTrigger beamTrigger = null!;
    [Authored] PlayerTrigger playerTrigger = null!;

    protected override bool IsHopeless => beamTrigger.IsObjectOutsideOrDestroyed && playerTrigger.AllAlivePlayersOutside;
}
