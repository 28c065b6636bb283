namespace Kobbler.Game;

/// <summary>Draws the cave's ground, and what stands on it, smaller on a wider screen.</summary>
public sealed class SelectVolume5GroundMultiplier : BackdropAdapter
{
    protected override void Apply() => Widget.Scale = 1 / Math.Clamp(1 + (1 / HeightRatio - 1) * 0.5f, 1, 1.375375f);
}
