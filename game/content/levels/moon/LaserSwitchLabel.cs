/*
 * Holds the shared half of a laser-switch hint: it hides on creation, listens for switches going
 * off while enabled, and leaves to each subclass how Show hides or reveals the sprite.
 */
namespace Kobbler.Game;

/// <summary>A hint that stays hidden until a certain laser switch is off.</summary>
public abstract class LaserSwitchLabel : Component
{
    [Authored] LaserSwitch activatingLaserSwitch = null!;

    protected Sprite sprite => field ??= Get<Sprite>();

    protected abstract void Show(bool isShown);

    protected override void OnCreate() => Show(false);

    protected override void OnEnable() => LaserSwitch.LaserSwitchOffEvent += OnLaserSwitchOff;

    protected override void OnDisable() => LaserSwitch.LaserSwitchOffEvent -= OnLaserSwitchOff;

    void OnLaserSwitchOff(LaserSwitch laserSwitch)
    {
        // The event is static and reports whichever switch went off, so others must be filtered
        // out here.
        if (laserSwitch == activatingLaserSwitch)
        {
            Show(true);
        }
    }
}
