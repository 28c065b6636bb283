namespace Kobbler.Game;

/// <summary>Replaces the level camera's sideways offset.</summary>
public class CameraOffsetXOverrideEffect : Component
{
    public virtual float GetOverriddenOffset(float offset) => offset;
}
