namespace Kobbler.Game;

/// <summary>The best times.</summary>
public static class LeaderboardTimeAttack
{
    public static float GetLevelTimeFromMedal(int level) => TimeMode.AverageLevelTime(level) * (2.5f - TimeMedalsManager.GetLevelTimeMedal(level) / 2f);

    public static float GetLevelTimeForDebugPass(int level) => Math.Min(SavedValues.GetLevelTime(level), TimeMode.AverageLevelTime(level)) - 0.01f;

    public static bool ImproveLevelTime(int level, float time) => false;

    public static void ReportLeaderboardTotalTime() { }
}
