namespace Kobbler.Game;

/// <summary>Lets a hold button work a door.</summary>
public sealed class HoldButtonToSlidingDoorConnector : HoldButtonConnector
{
    [Authored] HoldSlidingDoor holdSlidingDoor = null!;

    protected override IEnumerable<IHoldMechanism?> Targets => [holdSlidingDoor];
}
