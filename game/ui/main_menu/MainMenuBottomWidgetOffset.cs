namespace Kobbler.Game;

/// <summary>Nudges a widget at the foot of the main menu sideways on a tall screen.</summary>
public sealed class MainMenuBottomWidgetOffset : LayoutRule
{
    public float MaxOffsetX { get; init; } = 20;

    public float AdditionalOffsetX { get; init; } = 2;

    public void UpdateOffset() => Widget.X = MaxOffsetX * CameraSize.TallRatio + AdditionalOffsetX;

    protected override void Apply() => UpdateOffset();
}
