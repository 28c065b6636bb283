namespace Kobbler.Game;

/// <summary>Starts a saw that the level holds still, silent and harmless.</summary>
public sealed class BladeSwitch : Component
{
    [Authored] Entity bladeSound = null!;
    [Authored] Entity afraidEffector = null!;

    public void SwitchOn()
    {
        Get<Collider>().Enabled = true;
        Get<SliderJoint>().UseMotor = true;
        Get<BladeAfraid>().Enabled = true;
        Get<BladeDamage>().Enabled = true;
        bladeSound.Active = true;
        afraidEffector.Active = true;
    }
}
