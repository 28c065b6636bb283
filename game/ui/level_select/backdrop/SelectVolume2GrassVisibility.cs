namespace Kobbler.Game;

/// <summary>Shows more of the wood's ferns on a taller screen.</summary>
public sealed class SelectVolume2GrassVisibility(float MaxOffset, float Visibility) : BackdropAdapter
{
    protected override void Apply() => Widget.Offset = new Vector2(0, Rise(MaxOffset, Visibility));
}
