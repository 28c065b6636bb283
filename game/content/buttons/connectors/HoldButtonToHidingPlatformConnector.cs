namespace Kobbler.Game;

/// <summary>Lets a hold button work one or two hiding platforms.</summary>
public sealed class HoldButtonToHidingPlatformConnector : HoldButtonConnector
{
    [Authored] HoldHidingPlatform holdHidingPlatform = null!;
    [Authored] HoldHidingPlatform? holdHidingPlatform2;

    protected override IEnumerable<IHoldMechanism?> Targets => [holdHidingPlatform, holdHidingPlatform2];
}
