namespace Kobbler.Game;

/// <summary>Sets how far, in half screens, the level camera looks to the right of the ball.</summary>
public sealed class CameraOffsetX : CameraOffset
{
    CameraOffsetXOverrideEffect? overrideEffect;

    protected override void OnCreate() => overrideEffect = Find<CameraOffsetXOverrideEffect>();

    protected override void Steer()
    {
        float offset = GetCameraNodesOffsetAt(Framing.TargetsMidPoint.X);
        Framing.Offset = Framing.Offset with { X = overrideEffect?.GetOverriddenOffset(offset) ?? offset };
    }
}
