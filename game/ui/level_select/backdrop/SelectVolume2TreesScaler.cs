namespace Kobbler.Game;

/// <summary>Shortens the wood's trees with the screen, down to a limit.</summary>
public sealed class SelectVolume2TreesScaler(float MaxHeight, float MaxRatio) : BackdropAdapter
{
    protected override void Apply() => Widget.Height = Math.Clamp(HeightRatio, MaxRatio, 1) * MaxHeight;
}
