namespace Kobbler.Game;

/// <summary>Eases time up to full speed as a level begins.</summary>
public sealed class LevelSoftStart : Component
{
    const float Duration = 0.2f;

    [Authored] Curve timeScaleCurve = null!;
    Routine? ramp;

    protected override void OnCreate() => Clock.Scale = 1;

    protected override void OnEnable() => GameManager.LevelPaused += OnLevelPaused;

    protected override void OnDisable() => GameManager.LevelPaused -= OnLevelPaused;

    protected override void OnStart() => ramp = Run(Ramp());

    void OnLevelPaused() => ramp?.Stop();

    // The ramp follows the real time that has passed, not the count of its waits, which at 30 or 90 frames a second would
    // each be rounded up to whole frames and stretch the ramp.
    IEnumerable<Wait> Ramp()
    {
        for (double start = Clock.RealTime, timer = 0; timer < Duration; timer = Clock.RealTime - start)
        {
            Clock.Scale = Math.Clamp(timeScaleCurve.Evaluate((float)timer / Duration), 0, 1);
            yield return Wait.RealSeconds(Clock.Step);
        }

        Clock.Scale = 1;
    }
}
