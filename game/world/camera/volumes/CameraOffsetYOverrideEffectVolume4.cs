namespace Kobbler.Game;

/// <summary>Lifts the view with a ball that rises more than a tenth of the screen above its middle.</summary>
public class CameraOffsetYOverrideEffectVolume4 : CameraOffsetYOverrideEffect
{
    public override float GetOverriddenOffset(float offset, Vector2 targetPosition) =>
        MathF.Max(offset, targetPosition.Y - 0.1f * CameraSize.Height);
}
