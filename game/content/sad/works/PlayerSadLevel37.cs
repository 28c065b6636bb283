namespace Kobbler.Game;

/// <summary>The ball and the counterweight are both down, and the plank can no longer help.</summary>
public sealed class PlayerSadLevel37 : PlayerSadDetector
{
    const float StillSpeed = 0.1f;

    [Authored] PlayerTrigger playerTriggerBig = null!;
    [Authored] PlayerTrigger playerTriggerSmall = null!;
    [Authored] ObjectTrigger objectTrigger = null!;
    [Authored] Body? plankBody;

    protected override bool IsHopeless => playerTriggerBig.AllAlivePlayersInside
        && objectTrigger.IsObjectInside
        && (playerTriggerSmall.AllAlivePlayersInside || (plankBody is { IsAlive: true } && plankBody.Velocity.Length() < StillSpeed));
}
