namespace Kobbler.Game;

/// <summary>Achievement 47: the level passed without a kill.</summary>
public sealed class AchievementDontKillEnemiesInLevel47 : NoKillsChecker
{
    protected override string[] EnemyNames => ["RollBox1"];

    protected override void Report() => AchievementsAndLeaderboard.UnlockAchievement(47);
}
