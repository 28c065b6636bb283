namespace Kobbler.Game;

/// <summary>Opens the pages on the current level's volume, says which is in view, and takes the backdrop along.</summary>
[Order(-2)] // The others that hear of a scroll read what this one makes of it.
public sealed class LevelButtonsScrollMove(LevelSelectBackground levelSelectBackground) : Component
{
    public const int VolumeCount = LevelIndex.MaxVolume;

    /// <summary>From 1 to 5, with fractions between the pages.</summary>
    public static float CurrentVolumeRatio { get; private set; } = 1;

    public static int CurrentVolumeRound => (int)MathF.Round(CurrentVolumeRatio);

    /// <summary>How far a scroll position lies from the nearest page's place of rest, in pages.</summary>
    public static float DistanceFromRest(float position)
    {
        float page = position * (VolumeCount - 1);
        return MathF.Abs(page - MathF.Round(page));
    }

    protected override void OnCreate() => Get<PagingView>().Scrolled += OnScrolled;

    protected override void OnEnable() => Get<PagingView>().JumpTo(LevelIndex.CurrentVolume - 1);

    void OnScrolled(float position)
    {
        levelSelectBackground.UpdateAnimation(position);
        CurrentVolumeRatio = Maths.Clamp01(position) * (VolumeCount - 1) + 1;
    }
}
