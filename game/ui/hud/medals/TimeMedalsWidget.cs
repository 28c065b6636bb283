/*
 * Shows medal 3 at once, and plays a fade with stars and a sound for each drop to 2, 1 or 0.
 */
namespace Kobbler.Game;

/// <summary>The time medal that the run still holds.</summary>
public sealed class TimeMedalsWidget(Image[] images) : MedalImages(images)
{
    public void OnTimeMedalUpdated(int medal)
    {
        switch (medal)
        {
            case 3:
                ShowAtOnce(medal);
                break;
            case 1 or 2:
                // The better medal is cleared only after the lower one has faded in over it, so no
                // gap shows.
                Fade(medal, 1).OnComplete(() => Reset(medal + 1));
                PlayStars("need_reset");
                break;
            case 0:
                Fade(1, 0);
                PlayStars("need_reset");
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TimeMode.TimeMedalUpdated += OnTimeMedalUpdated;
    }
}
