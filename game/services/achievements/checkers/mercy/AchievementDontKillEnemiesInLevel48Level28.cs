namespace Kobbler.Game;

/// <summary>Level 28's part of achievement 48: passed without a kill.</summary>
public sealed class AchievementDontKillEnemiesInLevel48Level28 : NoKillsChecker
{
    protected override string[] EnemyNames => ["RollBox1", "RollBox2"];

    protected override void Report() => AchievementSaves.SetAchievementForLevelStep(48, 28);
}
