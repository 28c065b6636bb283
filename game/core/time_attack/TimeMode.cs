/*
 * Runs the clock of one level attempt and lowers a medal as the clock passes fixed multiples of
 * the level's reference time. A run goes through ResetTimerForTimeMode, StartTimerForTimeMode and
 * FinishTimerForTimeMode, which do nothing while the mode is off. Between start and finish,
 * OnUpdate adds the frame time and raises the events by which listeners follow progress and medal.
 * The state is static, so it belongs to the game and not to one component instance.
 */
namespace Kobbler.Game;

/// <summary>Time attack: the switch, the run's clock, and the medal that falls as the clock passes the level's reference time.</summary>
public sealed class TimeMode : Component
{
    /// <summary>
    /// Seconds added to each table entry: level 1 has 14.7 + 2 = 16.7 as its reference time.
    /// </summary>
    public const float AverageLevelHelpTime = 2;

    /// <summary>
    /// Levels count from 1, so level 1 is at index 0. The 75 entries must cover LevelIndex.Max,
    /// because AverageLevelTime checks against that and not against the list's length.
    /// </summary>
    public static readonly IReadOnlyList<float> AverageLevelTimes =
    [
        14.7f, 14.1f, 22, 31.1f, 18.8f, 30.5f, 18, 33.3f, 26.1f, 22.3f, 19.5f, 23, 21, 23.1f, 62.3f,
        16.6f, 18, 31.6f, 28, 33.9f, 24.8f, 30.6f, 36, 20.6f, 30, 25.6f, 23.1f, 26, 35, 117,
        12.6f, 13.4f, 13, 12.5f, 17.3f, 14, 16.2f, 25, 14.4f, 16.1f, 22.8f, 19.1f, 23.5f, 19, 73.5f,
        15.5f, 21.7f, 27.9f, 27.1f, 4, 26.5f, 27.6f, 41.1f, 28.2f, 22.9f, 22.2f, 13.8f, 30, 34.3f, 110,
        17.8f, 19.8f, 43.8f, 32.9f, 35.3f, 12.3f, 23.2f, 44.1f, 35.2f, 11.6f, 24.3f, 33, 32.6f, 29.9f, 63.1f,
    ];

    static bool timerUpdating;
    static int timeMedal;

    /// <summary>The run's time as a share of the reference time, raised every frame until the last medal is gone.</summary>
    public static event Action<float> TimerProgressUpdated = _ => { };

    public static event Action<int> TimeMedalUpdated = _ => { };

    public static bool IsActive { get; private set; }

    public static float LevelTimer { get; private set; }

    /// <summary>
    /// True until UpdateTimeModeButtonHighlighting stores the present maximum, and again once a
    /// higher volume is unlocked.
    /// </summary>
    public static bool ShouldHighlightTimeModeButton =>
        SavedValues.HighlightedMaxTimeVolumeUnlocked < VolumeLockers.GetMaxTimeVolumeUnlocked();

    public static void SetActive(bool active)
    {
        // The finish call is ignored while the mode is off, so switching in mid-run could leave
        // timerUpdating set.
        if (GameManager.IsActiveGameplay)
        {
            Log.Error("Time Mode can't be switched during gameplay!");
            return;
        }

        IsActive = active;
        SRHelper.DebugLog("TimeMode", "IsActive", active.ToString());
    }

    public static void ResetTimerForTimeMode()
    {
        if (IsActive)
        {
            // The clock stays at zero until StartTimerForTimeMode is called.
            timerUpdating = false;
            LevelTimer = 0;
            DebugTimer();
            TimerProgressUpdated(0);
            timeMedal = MedalShelf.Gold;
            // Raised even if the medal has not changed, so that listeners drop what they held from
            // the previous run.
            TimeMedalUpdated(timeMedal);
        }
    }

    public static void StartTimerForTimeMode()
    {
        if (IsActive)
        {
            timerUpdating = true;
            SRHelper.DebugNotLog("Leaderboard", "Level Time", "");
            SRHelper.DebugNotLog("Leaderboard", "Total Time", "");
        }
    }

    public static void FinishTimerForTimeMode()
    {
        if (IsActive)
        {
            timerUpdating = false;
        }
    }

    /// <summary>The level's reference time: the most that a run may take and still earn gold.</summary>
    public static float AverageLevelTime(int levelIndex)
    {
        if (levelIndex is < 1 or > LevelIndex.Max)
        {
            Log.Error($"Invalid level index {levelIndex} during getting AverageLevelTime");
            // An invalid index still gets a positive time, which GetTimerProgress can divide by.
            return 75;
        }

        return AverageLevelTimes[levelIndex - 1] + AverageLevelHelpTime;
    }

    public static float GetTimerProgress() => LevelTimer / AverageLevelTime(LevelIndex.Current);

    /// <summary>The progress beyond which the medal now held is lost.</summary>
    public static float GetMedalProgressLimit() => timeMedal switch
    {
        3 => 1,
        2 => 1.5f,
        1 => 2,
        _ => 0,
    };

    /// <summary>Puts the run under the gold time, so that it holds gold again whatever it had lost.</summary>
    public static void SetTimeModeLevelTimerForDebugPass()
    {
        if (IsActive)
        {
            LevelTimer = LeaderboardTimeAttack.GetLevelTimeForDebugPass(LevelIndex.Current);
            // Listeners hear of the medal only if it really changes; the clock goes on or stays
            // stopped as before.
            if (timeMedal != MedalShelf.Gold)
            {
                timeMedal = MedalShelf.Gold;
                TimeMedalUpdated(timeMedal);
            }
        }
    }

    public static void ResetDebugLevelTimer() => SRHelper.DebugNotLog("Time Mode", "Timer", "");

    public static void UpdateTimeModeButtonHighlighting() =>
        SavedValues.HighlightedMaxTimeVolumeUnlocked = VolumeLockers.GetMaxTimeVolumeUnlocked();

    public static void ResetTimeModeButtonHighlighting() => SavedValues.HighlightedMaxTimeVolumeUnlocked = 0;

    protected override void OnUpdate()
    {
        if (!IsActive || !timerUpdating)
        {
            return;
        }

        LevelTimer += Clock.Delta;
        DebugTimer();
        // With the last medal gone the clock still runs, but progress is no longer raised.
        if (timeMedal <= 0)
        {
            return;
        }

        float progress = GetTimerProgress();
        TimerProgressUpdated(progress);
        // A run exactly on the limit keeps its medal, and one frame takes at most one. On level 1,
        // medal 3 lasts to 16.7 seconds, medal 2 to 25.05 and medal 1 to 33.4.
        if (progress > GetMedalProgressLimit())
        {
            TimeMedalUpdated(--timeMedal);
        }
    }

    static void DebugTimer()
    {
        if (DeveloperMode.Enabled)
        {
            string text = LevelTimer.ToString("F2");
            SRHelper.DebugNotLog("Time Mode", "Timer", text);
            SRHelper.DebugNotLog("Leaderboard", "Level Timer", text);
        }
    }
}
