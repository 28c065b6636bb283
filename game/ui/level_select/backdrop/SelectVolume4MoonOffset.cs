namespace Kobbler.Game;

/// <summary>Keeps the globe in the far side's sky on the screen.</summary>
public sealed class SelectVolume4MoonOffset(float OffsetX, float MaxOffsetY) : BackdropAdapter
{
    protected override void Apply() => Widget.Offset = new Vector2(OffsetX, Maths.Clamp01(HeightRatio) * MaxOffsetY);
}
