/*
 * Turns the share sent by ScoreBar into a count of 0 to 3 medals and announces it. Initialization
 * shows the count at once and may lower it, while later updates can only raise it, with a fade,
 * stars and a sound.
 */
namespace Kobbler.Game;

/// <summary>The medal that the score has earned so far. What it announces is what a passed level stores.</summary>
public sealed class MedalsWidget(Image[] images) : MedalImages(images)
{
    int currentMedalsAmount;

    public static event Action<int> CurrentLevelMedalReceived = _ => { };

    /// <summary>
    /// The first matching arm wins: 0.7 misses the top one and gives 2.
    /// </summary>
    public static int GetMedalsAmount(float share) => share switch
    {
        >= 1 => 3,
        >= 0.66f => 2,
        >= 0.33f => 1,
        _ => 0,
    };

    public void OnScoreBarInitialized(float share)
    {
        currentMedalsAmount = GetMedalsAmount(share);
        ShowAtOnce(currentMedalsAmount);
        CurrentLevelMedalReceived(currentMedalsAmount);
    }

    public void OnScoreBarUpdated(float share)
    {
        int medals = GetMedalsAmount(share);
        if (medals <= currentMedalsAmount)
        {
            return;
        }

        currentMedalsAmount = medals;
        CurrentLevelMedalReceived(medals);
        Fade(medals, 1).OnComplete(() =>
        {
            // Lower medals stay until the new one covers them. The loop also serves a jump from 1
            // to 3.
            for (int lower = 1; lower < medals; lower++)
            {
                Reset(lower);
            }
        });
        PlayStars("get_medal");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ScoreBar.ScoreBarInitialized += OnScoreBarInitialized;
        ScoreBar.ScoreBarUpdated += OnScoreBarUpdated;
    }
}
