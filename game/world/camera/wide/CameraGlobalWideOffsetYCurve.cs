namespace Kobbler.Game;

/// <summary>Shifts the whole view up or down by curves along the level: one on every screen, and one more on wide screens.</summary>
public sealed class CameraGlobalWideOffsetYCurve : Component
{
    /// <summary>Half screens at 7:3, over the ball's progress from 0 to 1.</summary>
    [Authored] Curve effectCurve = null!;

    /// <summary>Half screens on every screen, over the same progress, beneath the wide shift.</summary>
    [Authored] Curve? everyScreenCurve;

    protected override void OnStart() => OnStep();

    protected override void OnStep()
    {
        Framing framing = Get<Framing>();
        float progress = Get<CameraOffsetY>().Progress;
        float offset = CameraSize.WideHiddenPartRatio * effectCurve.Evaluate(progress) + (everyScreenCurve?.Evaluate(progress) ?? 0);
        framing.Offset = framing.Offset with { Y = offset };
    }
}
