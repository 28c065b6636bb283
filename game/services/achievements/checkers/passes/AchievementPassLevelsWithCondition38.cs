namespace Kobbler.Game;

/// <summary>Achievement 38: a timed level passed within 20 seconds.</summary>
public sealed class AchievementPassLevelsWithCondition38 : PassChecker
{
    protected override bool IsEarned => AchievementLevelTimer.Timer <= 20;

    protected override void Report() => AchievementsAndLeaderboard.UnlockAchievement(38);
}
