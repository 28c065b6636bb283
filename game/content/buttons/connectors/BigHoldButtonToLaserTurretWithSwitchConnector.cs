namespace Kobbler.Game;

/// <summary>Keeps a turret dark while a big button is held.</summary>
public sealed class BigHoldButtonToLaserTurretWithSwitchConnector : BigHoldButtonConnector
{
    [Authored] LaserTurretWithSwitch laserTurretWithSwitch = null!;

    protected override void Hold() => laserTurretWithSwitch.SwitchOff();

    protected override void Unhold() => laserTurretWithSwitch.SwitchOn();
}
