namespace Kobbler.Game;

/// <summary>Grows a level button in and shrinks it away, if its page is the one in view.</summary>
public sealed class SelectMenuLevelButtonAnimation(Widget scaleTransform) : SelectMenuAnimation
{
    protected override Widget ScaleTransform => scaleTransform;

    int VolumeIndex => LevelIndex.LevelToVolume(Get<LevelButton>().ButtonLevelIndex);

    protected override Tween? Enter()
    {
        if (VolumeIndex != LevelIndex.CurrentVolume)
        {
            return null;
        }

        scaleTransform.Scale = 0;
        return scaleTransform.Entity.ScaleTo(1, 1.5f).Eased(Ease.OutElastic);
    }

    protected override Tween? Leave() => VolumeIndex == LevelButtonsScrollMove.CurrentVolumeRound ? base.Leave() : null;
}
