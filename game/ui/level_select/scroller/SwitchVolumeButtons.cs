namespace Kobbler.Game;

/// <summary>Fades each arrow out, and puts it out of reach, as the pages come to the end on its side.</summary>
public sealed class SwitchVolumeButtons(ScrollView scrollView, Button previous, Button next) : Component
{
    /// <summary>In volumes.</summary>
    public const float MaxOffset = 0.5f;

    protected override void OnCreate() => scrollView.Scrolled += _ => Refresh();

    protected override void OnEnable() => Refresh();

    static void Show(Button arrow, float volumesLeft)
    {
        float alpha = MathF.Min(volumesLeft / MaxOffset, 1);
        arrow.Get<Group>().Alpha = alpha;
        arrow.Navigable = arrow.Entity.Child("Touch").Get<Image>().TakesInput = alpha > 0.5f;
    }

    void Refresh()
    {
        Show(previous, LevelButtonsScrollMove.CurrentVolumeRatio - 1);
        Show(next, LevelButtonsScrollMove.VolumeCount - LevelButtonsScrollMove.CurrentVolumeRatio);
    }
}
