namespace Kobbler.Game;

/// <summary>A switch that turns laser barriers off.</summary>
public sealed class LaserSwitch : Component
{
    public static event Action<LaserSwitch> LaserSwitchOffEvent = _ => { };

    /// <summary>Restores it as switched off, when an attempt resumes from a later checkpoint.</summary>
    public void ApplyTakenEffect() => LaserSwitchOffEvent(this);
}
