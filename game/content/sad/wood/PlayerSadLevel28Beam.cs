namespace Kobbler.Game;

/// <summary>
/// All is lost when the long beam has left its course and the ball is not yet past needing it, or sooner, when the beam
/// has slid out of reach over a roofed gap and left the ball behind it.
/// </summary>
public sealed class PlayerSadLevel28Beam : PlayerSadDetector
{
    [Authored] ObjectTrigger beamTrigger = null!;
    [Authored] PlayerTrigger playerTrigger = null!;
    [Authored] ObjectTrigger reachTrigger = null!;
    [Authored] PlayerTrigger strandTrigger = null!;

    protected override bool IsHopeless =>
        (beamTrigger.IsObjectOutsideOrDestroyed && playerTrigger.AllAlivePlayersOutside) ||
        (reachTrigger.IsObjectOutsideOrDestroyed && strandTrigger.AllAlivePlayersInside);
}
