namespace Kobbler.Game;

/// <summary>Grows a level button in and shrinks it away, if its page is the one in view.</summary>
public sealed class SelectMenuLevelButtonAnimation(Widget scaleTransform) : SelectMenuAnimation
{
    const float GrowDuration = 1.5f;

    // The share of the elastic ease's swing that is kept, from the moment when it first reaches full size.
    const float Amplitude = 0.25f;
    const float FirstArrival = 0.075f;

    protected override Widget ScaleTransform => scaleTransform;

    int VolumeIndex => LevelIndex.LevelToVolume(Get<LevelButton>().ButtonLevelIndex);

    protected override Tween? Enter()
    {
        if (VolumeIndex != LevelIndex.CurrentVolume)
        {
            return null;
        }

        scaleTransform.Scale = 0;
        return new Tween(Entity, GrowDuration, Grow).Eased(Ease.Linear);
    }

    protected override Tween? Leave() => VolumeIndex == LevelButtonsScrollMove.CurrentVolumeRound ? base.Leave() : null;

    void Grow(float time) => scaleTransform.Scale = Maths.Lerp(1, Ease.OutElastic.At(time), time < FirstArrival ? 1 : Amplitude);
}
