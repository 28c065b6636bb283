namespace Kobbler.Game;

/// <summary>Keeps a falling ball high in the view, so that the player sees what is coming.</summary>
public sealed class CameraOffsetYOverrideEffectLevel50 : CameraOffsetYOverrideEffect
{
    public override float GetOverriddenOffset(float offset, Vector2 targetPosition) => targetPosition.Y - 0.3f * CameraSize.Height;
}
