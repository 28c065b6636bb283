namespace Kobbler.Game;

/// <summary>Lets a big button raise a chain lift.</summary>
public sealed class BigHoldButtonToChainPlankLiftConnector : BigHoldButtonConnector
{
    [Authored] ChainPlankLift chainPlankLift = null!;

    protected override void Hold() => chainPlankLift.SendHoldEvent();

    protected override void Unhold() => chainPlankLift.SendUnholdEvent();
}
