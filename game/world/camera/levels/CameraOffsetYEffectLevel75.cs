namespace Kobbler.Game;

/// <summary>Lowers the view of the last arena on all but tall screens.</summary>
public sealed class CameraOffsetYEffectLevel75 : CameraOffsetYEffect
{
    const float BaseEffect = -2;
    const float MinCameraHeight = 12;
    const float EffectHeight = 13.285f;

    public override float GetEffect()
    {
        float height = Math.Clamp(CameraSize.Height, MinCameraHeight, EffectHeight);
        return BaseEffect * (EffectHeight - height) / (EffectHeight - CameraSize.MinHeight);
    }

    protected override void OnCreate() => Get<CameraOffsetY>().WideEffectsEnabled = false;
}
