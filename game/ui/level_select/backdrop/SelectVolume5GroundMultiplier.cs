namespace Kobbler.Game;

/// <summary>Draws the cave's ground smaller on a wider screen.</summary>
public sealed class SelectVolume5GroundMultiplier : BackdropAdapter
{
    protected override void Apply() => Get<Image>().Zoom = 1 / Math.Clamp(1 + (1 / HeightRatio - 1) * 0.5f, 1, 1.375375f);
}
