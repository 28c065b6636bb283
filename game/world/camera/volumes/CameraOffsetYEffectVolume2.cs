namespace Kobbler.Game;

/// <summary>Lowers the view as the screen gets wider.</summary>
public sealed class CameraOffsetYEffectVolume2 : CameraOffsetYEffect
{
    public override float GetEffect() => (CameraSize.MaxHeight - CameraSize.Height) * -0.125f;
}
