/*
 * Keeps a best time per level in SavedValues and sends their sum to AchievementsAndLeaderboard. A
 * finished run lowers a time through ImproveLevelTime, while medals lower it through
 * ImproveLevelTimesWithMedals, which turns a medal into the slowest time that it stands for.
 * OnCreate ties the reporting to sign-in and to cloud data that improved. The level events only
 * drive the debug panel.
 */
namespace Kobbler.Game;

/// <summary>Keeps each level's best time and reports their sum. A level without a run counts the time of its medal.</summary>
public sealed class LeaderboardTimeAttack : Component
{
    const string Category = "Leaderboard";
    /// <summary>
    /// The last index of MedalRatios, so it also serves as the upper bound of the clamp below.
    /// </summary>
    const int Gold = 3;

    /// <summary>By time medal, the multiple of the reference time that it stands for.</summary>
    static readonly float[] MedalRatios = [2.5f, 2, 1.5f, 1];

    /// <summary>True when the time was better, and so was stored.</summary>
    public static bool ImproveLevelTime(int level, float time)
    {
        float old = SavedValues.GetLevelTime(level);
        // An equal time is not better: it is not stored, and the caller gets false.
        bool better = time < old;
        if (better)
        {
            // The loops over all levels pass false here instead, and call Save once at their end.
            SavedValues.SetLevelTime(level, time, true);
        }

        string verdict = better ? $"New is better {time:F2} << {old:F2}" : $"New is worse {time:F2} >> {old:F2}";
        SRHelper.Debug(Category, "Level Time", verdict);
        return better;
    }

    public static void ReportLeaderboardTotalTime() => AchievementsAndLeaderboard.ReportLeaderboardTotalTime(GetTotalTime());

    public static float GetTotalTime()
    {
        float total = 0;
        foreach (int level in LevelIndex.All)
        {
            total += SavedValues.GetLevelTime(level);
        }

        // Rounds the sum to whole milliseconds, with ties to even: 61.2347 becomes 61.235.
        return MathF.Round(total * 1000, MidpointRounding.ToEven) / 1000;
    }

    /// <summary>
    /// With a reference time of 40 seconds, medals 0 to 3 give 100, 80, 60 and 40 seconds. A medal
    /// outside that range is clamped to the nearest end, so the lookup can't fail.
    /// </summary>
    public static float GetLevelTimeForMedal(int level, int medal) =>
        MedalRatios[Math.Clamp(medal, 0, Gold)] * TimeMode.AverageLevelTime(level);

    public static float GetLevelTimeFromMedal(int level) => GetLevelTimeForMedal(level, TimeMedalsManager.GetLevelTimeMedal(level));

    /// <summary>A time that beats both the stored one and gold.</summary>
    public static float GetLevelTimeForDebugPass(int level) =>
        MathF.Min(SavedValues.GetLevelTime(level), GetLevelTimeForMedal(level, Gold)) - 0.01f;

    /// <summary>
    /// Sets each level to the time of medal 0, whatever medal it holds, and saves once after the
    /// loop.
    /// </summary>
    public static void ResetLevelTimes()
    {
        foreach (int level in LevelIndex.All)
        {
            SavedValues.SetLevelTime(level, GetLevelTimeForMedal(level, 0), false);
        }

        SavedValues.Save();
    }

    /// <summary>Lowers each stored time to what its medal proves. True when any changed.</summary>
    public static bool ImproveLevelTimesWithMedals()
    {
        bool changed = false;
        foreach (int level in LevelIndex.All)
        {
            float fromMedal = GetLevelTimeFromMedal(level);
            // Only a slower time is replaced, so a run that beat its medal's time survives. If the
            // medal stands for 60 seconds, a stored 100 becomes 60 and a stored 55 stays.
            if (SavedValues.GetLevelTime(level) > fromMedal)
            {
                SavedValues.SetLevelTime(level, fromMedal, false);
                changed = true;
            }
        }

        if (changed)
        {
            SavedValues.Save();
        }

        return changed;
    }

    protected override void OnCreate()
    {
        GameManager.LevelStarted += OnLevelStarted;
        GameManager.LevelExited += OnLevelExited;
        CloudProgress.SignedIn += ReportLeaderboardTotalTime;
        CloudProgressDataSync.LeaderboardTimesImproved += ReportLeaderboardTotalTime;
        // Medals must first be turned into times, so this event has its own handler, which reports
        // only if a time changed.
        CloudProgressDataSync.TimeMedalsImproved += OnTimeMedalsImproved;
    }

    static void OnTimeMedalsImproved()
    {
        if (ImproveLevelTimesWithMedals())
        {
            ReportLeaderboardTotalTime();
        }
    }

    static void OnLevelStarted()
    {
        if (TimeMode.IsActive)
        {
            SRHelper.Debug(Category, "Level Timer", $"You need to beat old {SavedValues.GetLevelTime(LevelIndex.Current):F2}");
        }
        else
        {
            ClearPanel();
        }
    }

    static void OnLevelExited()
    {
        // After a pass the panel keeps its lines, so the result of the run stays readable.
        if (LevelExit.CurrentReason != LevelExit.Reason.Pass)
        {
            ClearPanel();
        }
    }

    static void ClearPanel()
    {
        SRHelper.DebugNotLog(Category, "Level Timer", "");
        SRHelper.DebugNotLog(Category, "Level Time", "");
        SRHelper.DebugNotLog(Category, "Total Time", "");
    }
}
