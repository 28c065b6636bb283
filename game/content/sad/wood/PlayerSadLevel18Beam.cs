namespace Kobbler.Game;

/// <summary>All is lost when the beam has been sawn up and the ball is not yet past needing it.</summary>
public sealed class PlayerSadLevel18Beam : PlayerSadDetector
{
    [Authored] Entity beamObject = null!;
    [Authored] PlayerTrigger playerTrigger = null!;

    protected override bool IsHopeless => !beamObject.IsAlive && playerTrigger.AllAlivePlayersOutside;
}
