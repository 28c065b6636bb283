/*
 * Resets Clock.Scale at creation, then ramps it along the authored curve from OnStart, ending at
 * exactly 1.
 */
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

    /// <summary>
    /// A ramp left running would go on writing Clock.Scale during the pause.
    /// </summary>
    void OnLevelPaused() => ramp?.Stop();

    IEnumerable<Wait> Ramp()
    {
        for (float timer = 0; timer < Duration; timer += Clock.Step)
        {
            Clock.Scale = Maths.Clamp01(timeScaleCurve.Evaluate(timer / Duration));
            // Waits in real time, as the scale is what is being changed.
            yield return Wait.RealSeconds(Clock.Step);
        }

        Clock.Scale = 1;
    }
}
