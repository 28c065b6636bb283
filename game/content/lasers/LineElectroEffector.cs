namespace Kobbler.Game;

/// <summary>The deadly line of a laser.</summary>
public sealed class LineElectroEffector : Component
{
    public static event Action PlayerKilledByVolume3Laser = () => { };

    public static event Action PlayerKilledByVolume4AlienLaser = () => { };
}
