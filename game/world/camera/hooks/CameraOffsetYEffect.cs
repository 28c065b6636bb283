namespace Kobbler.Game;

/// <summary>Adds to the height that the level camera frames.</summary>
public class CameraOffsetYEffect : Component
{
    public virtual float GetEffect() => 0;
}
