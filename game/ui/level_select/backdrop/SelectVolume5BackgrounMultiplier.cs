namespace Kobbler.Game;

/// <summary>Draws the cave smaller on a wider screen, so that its roof and floor both show.</summary>
public sealed class SelectVolume5BackgrounMultiplier : BackdropAdapter
{
    protected override void Apply() => Get<Image>().Zoom = 1 / Math.Clamp(2.806667f - 1.74f * HeightRatio, 1.066667f, 1.812f);
}
