namespace Kobbler.Game;

/// <summary>Lets the view sink with the ball, in the first part of the level.</summary>
public sealed class CameraOffsetYOverrideEffectLevel74 : CameraOffsetYOverrideEffect
{
    const float EffectTargetPositionX = 52;

    public override float GetOverriddenOffset(float offset, Vector2 targetPosition) =>
        targetPosition.X < EffectTargetPositionX ? MathF.Min(offset, targetPosition.Y + 0.1f * CameraSize.Height) : offset;
}
