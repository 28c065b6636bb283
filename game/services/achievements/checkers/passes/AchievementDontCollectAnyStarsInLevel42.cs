namespace Kobbler.Game;

/// <summary>Achievement 42: the level passed without a star.</summary>
public sealed class AchievementDontCollectAnyStarsInLevel42 : NoStarsChecker
{
    protected override void Report() => AchievementsAndLeaderboard.UnlockAchievement(42);
}
