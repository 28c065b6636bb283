namespace Kobbler.Game;

/// <summary>The achievements that are earned in parts, one part a level.</summary>
public static class AchievementSaves
{
    /// <summary>For each such achievement, the levels whose parts count.</summary>
    public static IReadOnlyDictionary<int, int[]> PartLevels { get; } = new Dictionary<int, int[]>
    {
        [39] = [10, 27],
        [40] = [33, 34, 36],
        [41] = [15, 30, 45],
        [43] = [4, 41],
        [44] = [6, 12, 25],
        [46] = [10, 24, 42],
        [48] = [6, 28],
        [49] = [8, 19, 34],
    };

    public static void SetAchievementForLevelStep(int achievement, int level)
    {
        SavedValues.SetAchievementForLevel(achievement, level, true, false);
        AchievementsAndLeaderboard.SetAchievementSteps(achievement, GetAchievementForLevelsSteps(achievement));
    }

    public static int GetAchievementForLevelsSteps(int achievement) =>
        PartLevels.GetValueOrDefault(achievement, []).Count(level => SavedValues.GetAchievementForLevel(achievement, level));

    /// <summary>Clears the parts and the two totals. The service's records never go down.</summary>
    public static void ResetAllAchievementSaves()
    {
        SavedValues.ResetAllAchievementsForLevels();
        AchievementCollectXStars.TotalStars = 0;
        AchievementKillXEnemies.TotalEnemies = 0;
    }
}
