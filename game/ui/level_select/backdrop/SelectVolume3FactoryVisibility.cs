namespace Kobbler.Game;

/// <summary>Raises the factory on a taller screen, and sinks its foot further on one wider than 16:9.</summary>
public sealed class SelectVolume3FactoryVisibility(float MaxOffset, float MaxWideOffset, float Visibility) : BackdropAdapter
{
    protected override void Apply()
    {
        float top = Rise(MaxOffset, Visibility);
        float bottom = top + CameraSize.WideHiddenPartRatio * MaxWideOffset;
        Widget.Offset = new Vector2(0, (top + bottom) / 2);
        Widget.Height = top - bottom;
    }
}
