namespace Kobbler.Game;

/// <summary>Drains its image once for each time medal.</summary>
public sealed class TimerBar : Component
{
    public const float FadeDuration = 0.5f;

    Image Image => field ??= Get<Image>();

    /// <param name="progress">The time so far, as a share of the level's gold time.</param>
    public static float GetFillAmount(float progress) => progress switch
    {
        <= 1 => 1 - progress,
        <= 1.5f => (1.5f - progress) * 2,
        <= 2 => (2 - progress) * 2,
        _ => 0,
    };

    public void OnTimerProgressUpdated(float progress) => Image.Fill = GetFillAmount(progress);

    public void OnTimeMedalUpdated(int medal)
    {
        Entity.StopTweens();
        Image.Alpha = medal > 2 ? 1 : 0;
        if (medal <= 2)
        {
            Image.FadeTo(1, FadeDuration).Eased(Ease.Linear);
        }
    }

    protected override void OnCreate()
    {
        TimeMode.TimerProgressUpdated += OnTimerProgressUpdated;
        TimeMode.TimeMedalUpdated += OnTimeMedalUpdated;
    }
}
