namespace Kobbler.Game;

/// <summary>Shifts the whole view up or down on wide screens, by a curve along the level.</summary>
public sealed class CameraGlobalWideOffsetYCurve : Component
{
    /// <summary>Half screens at 7:3, over the ball's progress from 0 to 1.</summary>
    [Authored] Curve effectCurve = null!;

    protected override void OnStart() => OnStep();

    protected override void OnStep()
    {
        Framing framing = Get<Framing>();
        float offset = effectCurve.Evaluate(Get<CameraOffsetY>().Progress);
        framing.Offset = framing.Offset with { Y = CameraSize.WideHiddenPartRatio * offset };
    }
}
