namespace Kobbler.Game;

/// <summary>Brings a belt round to run right while a big button is held, and left while it is not.</summary>
public sealed class BigHoldButtonToConveyorEffectorConnector : Component
{
    [Authored] BigHoldButton bigHoldButton = null!;
    [Authored] ConveyorEffector conveyorEffector = null!;

    /// <summary>How fast the belt's speed changes, in units a second each second.</summary>
    [Authored] float acceleration = 2;

    protected override void OnStep() => conveyorEffector.Speed += (bigHoldButton.IsHold ? 1 : -1) * acceleration * Clock.Step;
}
