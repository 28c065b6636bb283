namespace Kobbler.Game;

/// <summary>The chain has snapped with the ball still on the near side.</summary>
public sealed class PlayerSadLevel42Plank : PlayerSadDetector
{
    [Authored] Level42JointBreaker jointBreaker = null!;
    [Authored] PlayerTrigger playerTrigger = null!;

    protected override bool IsHopeless => jointBreaker.IsJointBroken && playerTrigger.AllAlivePlayersInside;
}
