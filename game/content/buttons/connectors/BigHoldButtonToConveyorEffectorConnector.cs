namespace Kobbler.Game;

/// <summary>Brings a belt round to run right while a big button is held, and left while it is not.</summary>
public sealed class BigHoldButtonToConveyorEffectorConnector : Component
{
    const float ConveyorAcceleration = 2;

    [Authored] BigHoldButton bigHoldButton = null!;
    [Authored] ConveyorEffector conveyorEffector = null!;

    protected override void OnStep() => conveyorEffector.Speed += (bigHoldButton.IsHold ? 1 : -1) * ConveyorAcceleration * Clock.Step;
}
