namespace Kobbler.Game;

/// <summary>Glides to the second curve when the cellar's switch opens the high road.</summary>
public sealed class CameraOffsetYWideEffectShowHiddenTwoCurvesLevel49Controller : Component
{
    [Authored] LaserSwitch laserSwitch = null!;

    protected override void OnEnable() => LaserSwitch.LaserSwitchOffEvent += OnLaserSwitchOff;

    protected override void OnDisable() => LaserSwitch.LaserSwitchOffEvent -= OnLaserSwitchOff;

    void OnLaserSwitchOff(LaserSwitch switched)
    {
        if (switched == laserSwitch)
        {
            Get<CameraOffsetYWideEffectShowHiddenTwoCurves>().TweenCurvesRatio(1);
        }
    }
}
