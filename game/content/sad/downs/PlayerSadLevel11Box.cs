namespace Kobbler.Game;

/// <summary>On the crate: it is off the terrace, and the box that could have held the button in its place is gone too.</summary>
public sealed class PlayerSadLevel11Box : PlayerSadDetector
{
    const float TerraceEdgeX = 18;

    [Authored] Entity? rollBox;

    /// <summary>Everything beyond the door that the button lifts.</summary>
    [Authored] PlayerTrigger playerTrigger = null!;

    protected override bool IsHopeless =>
        Entity.Position.X < TerraceEdgeX && rollBox is not { IsAlive: true } && playerTrigger.AllAlivePlayersOutside;
}
