namespace Kobbler.Game;

/// <summary>A timed level's part of an achievement: passed within so many seconds.</summary>
public sealed class AchievementPassLevelsWithConditionStep : PassChecker
{
    [Authored] int achievement;
    [Authored] int level;
    [Authored] float levelTime;

    protected override bool IsEarned => AchievementLevelTimer.Timer <= levelTime;

    protected override void Report() => AchievementSaves.SetAchievementForLevelStep(achievement, level);
}
