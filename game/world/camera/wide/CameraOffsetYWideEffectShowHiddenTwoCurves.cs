namespace Kobbler.Game;

/// <summary>Shifts a wide view by a blend of two curves, for a level that is crossed by two ways.</summary>
public sealed class CameraOffsetYWideEffectShowHiddenTwoCurves : CameraOffsetYWideEffect
{
    const float TweenDuration = 1.5f;

    [Authored] float curvesRatio;
    [Authored] Curve effectCurve0 = null!;
    [Authored] Curve effectCurve1 = null!;

    Tween? tween;

    public override float GetEffect()
    {
        float progress = Get<CameraOffsetY>().Progress;
        return Maths.Lerp(effectCurve0.Evaluate(progress), effectCurve1.Evaluate(progress), curvesRatio) * BaseEffect;
    }

    public void SetCurvesRatio(float ratio) => curvesRatio = Maths.Clamp01(ratio);

    public void TweenCurvesRatio(float ratio)
    {
        tween?.Stop();
        tween = Tween.To(Entity, curvesRatio, ratio, TweenDuration, SetCurvesRatio).Eased(Ease.InOutSine);
    }
}
