namespace Kobbler.Game;

/// <summary>Level 8's part of achievement 49: passed without a kill.</summary>
public sealed class AchievementDontKillEnemiesInLevel49Level8 : NoKillsChecker
{
    protected override string[] EnemyNames => ["TaranBox1", "RollBox1"];

    protected override void Report() => AchievementSaves.SetAchievementForLevelStep(49, 8);
}
