/*
 * OnCreate notes where the three parts stand and where they go when off, and Switch moves them
 * between the two. The parts are moved and not deactivated. Both places are noted once, in world
 * positions, so SwitchOn puts each part back where it stood at creation.
 */
namespace Kobbler.Game;

/// <summary>Switches a turret off by sending its beam, its hum and its fright away to where nobody goes.</summary>
public sealed class LaserTurretWithSwitch : Component
{
    [Authored] Entity switchOffTransform = null!;
    [Authored] Entity laserEmitterTransform = null!;
    [Authored] Entity loopedSoundTransform = null!;
    [Authored] Entity playerAfraidEffectorTransform = null!;

    (Entity Part, Vector2 Position)[] switchOnPositions = [];
    Vector2 switchOffPosition;
    /// <summary>
    /// True from the start, as the parts begin in their places, so a first SwitchOn does nothing.
    /// </summary>
    bool switchState = true;

    public void SwitchOff() => Switch(false);

    public void SwitchOn() => Switch(true);

    protected override void OnCreate()
    {
        Entity[] parts = [laserEmitterTransform, loopedSoundTransform, playerAfraidEffectorTransform];
        switchOnPositions = [.. parts.Select(part => (part, part.Position))];
        switchOffPosition = switchOffTransform.Position;
    }

    void Switch(bool on)
    {
        if (switchState == on)
        {
            return;
        }

        switchState = on;
        foreach (var (part, position) in switchOnPositions)
        {
            part.Position = on ? position : switchOffPosition;
        }
    }
}
