namespace Kobbler.Game;

/// <summary>Shrinks an arrow away as the level select leaves.</summary>
public sealed class SelectMenuSwitchVolumeButtonAnimation(Widget scaleTransform) : SelectMenuAnimation
{
    protected override Widget ScaleTransform => scaleTransform;
}
