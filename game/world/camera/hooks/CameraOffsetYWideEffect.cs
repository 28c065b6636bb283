namespace Kobbler.Game;

/// <summary>Adds to the height that the level camera frames, on screens wider than 16:9.</summary>
public class CameraOffsetYWideEffect : Component
{
    /// <summary>From 0 at 16:9 to about 1 at 7:3.</summary>
    public static float BaseEffect => CameraSize.WideHiddenHalfHeight / CameraSize.MaxWideHiddenHalfHeight;

    public virtual float GetEffect() => 0;
}
