namespace Kobbler.Game;

/// <summary>Shifts a wide view towards what matters at each place in the level.</summary>
public sealed class CameraOffsetYWideEffectShowHidden : CameraOffsetYWideEffect
{
    /// <summary>Units at 7:3, over the ball's progress from 0 to 1.</summary>
    [Authored] Curve effectCurve = null!;

    public override float GetEffect() => effectCurve.Evaluate(Get<CameraOffsetY>().Progress) * BaseEffect;
}
