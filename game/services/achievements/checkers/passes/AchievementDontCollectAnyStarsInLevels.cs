namespace Kobbler.Game;

/// <summary>A level's part of an achievement: passed without a star.</summary>
public sealed class AchievementDontCollectAnyStarsInLevels : NoStarsChecker
{
    [Authored] int achievement;
    [Authored] int level;

    protected override void Report() => AchievementSaves.SetAchievementForLevelStep(achievement, level);
}
