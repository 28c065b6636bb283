namespace Kobbler.Game;

/// <summary>Level 19's part of achievement 49: passed without a kill.</summary>
public sealed class AchievementDontKillEnemiesInLevel49Level19 : NoKillsChecker
{
    protected override string[] EnemyNames => ["RollBox1"];

    protected override void Report() => AchievementSaves.SetAchievementForLevelStep(49, 19);
}
