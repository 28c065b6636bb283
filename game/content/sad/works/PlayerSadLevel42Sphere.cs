namespace Kobbler.Game;

/// <summary>The ball has crossed, and left the sphere behind.</summary>
public sealed class PlayerSadLevel42Sphere : PlayerSadDetector
{
    [Authored] PlayerTrigger playerTrigger = null!;
    [Authored] ObjectTrigger objectTrigger = null!;

    protected override bool IsHopeless => playerTrigger.AllAlivePlayersInside && objectTrigger.IsObjectInside;
}
