namespace Kobbler.Game;

/// <summary>The stump has come down on the see-saw with nobody on the other end: it lies there, and the ball is left below.</summary>
public sealed class PlayerSadLevel21Stump : PlayerSadDetector
{
    /// <summary>A flung ball is out of the pit long before this, and a stump that lands has settled.</summary>
    const float SettleSeconds = 2.5f;

    /// <summary>Where the stump lies once it has dropped.</summary>
    [Authored] ObjectTrigger stumpTrigger = null!;

    /// <summary>Below the ledge that the ball should have been flung to.</summary>
    [Authored] PlayerTrigger playerTrigger = null!;

    float together;

    protected override bool IsHopeless => together >= SettleSeconds;

    protected override void OnStep()
    {
        together = stumpTrigger.IsObjectInside && playerTrigger.AnyAlivePlayerInside ? together + Clock.Step : 0;
        base.OnStep();
    }
}
