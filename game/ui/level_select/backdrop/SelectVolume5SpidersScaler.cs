namespace Kobbler.Game;

/// <summary>Lets the cave's spiders down further on a taller screen.</summary>
public sealed class SelectVolume5SpidersScaler(float MaxHeight) : BackdropAdapter
{
    protected override void Apply() => Widget.Height = Math.Clamp(HeightRatio, 0.57118386f, 1) * MaxHeight;
}
