namespace Kobbler.Game;

/// <summary>Keeps a label naming the volume in view.</summary>
public sealed class VolumeTitleText(Localize title) : LayoutRule
{
    int termVolume;

    protected override void Apply()
    {
        if (termVolume != LevelButtonsScrollMove.CurrentVolumeRound)
        {
            termVolume = LevelButtonsScrollMove.CurrentVolumeRound;
            title.Term = $"VOLUME_{termVolume}_TITLE";
        }
    }
}
