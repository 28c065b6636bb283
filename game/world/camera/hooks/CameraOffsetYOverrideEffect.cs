namespace Kobbler.Game;

/// <summary>Replaces the height that the level camera frames.</summary>
public class CameraOffsetYOverrideEffect : Component
{
    public virtual float GetOverriddenOffset(float offset, Vector2 targetPosition) => offset;
}
