namespace Kobbler.Game;

/// <summary>Nudges the title clear of the oak on a tall screen.</summary>
public sealed class GameTitleOffsetX : LayoutRule
{
    public const float MaxTallOffsetX = 20;

    public void UpdateOffsetX() => Widget.X = CameraSize.TallRatio * MaxTallOffsetX;

    protected override void Apply() => UpdateOffsetX();
}
