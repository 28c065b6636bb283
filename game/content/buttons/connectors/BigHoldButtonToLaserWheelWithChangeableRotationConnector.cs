namespace Kobbler.Game;

/// <summary>Drives a laser wheel towards its highest speed while a big button is held, and its lowest while it is not.</summary>
public sealed class BigHoldButtonToLaserWheelWithChangeableRotationConnector : Component
{
    [Authored] BigHoldButton bigHoldButton = null!;
    [Authored] LaserWheelWithChangeableRotation laserWheelWithChangeableRotation = null!;

    protected override void OnStep() => laserWheelWithChangeableRotation.MotorSpeed +=
        (bigHoldButton.IsHold ? 1 : -1) * laserWheelWithChangeableRotation.MotorAcceleration * Clock.Step;
}
