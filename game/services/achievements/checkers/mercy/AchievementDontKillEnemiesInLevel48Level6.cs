namespace Kobbler.Game;

/// <summary>Level 6's part of achievement 48: passed without a kill.</summary>
public sealed class AchievementDontKillEnemiesInLevel48Level6 : NoKillsChecker
{
    protected override string[] EnemyNames => ["TaranBox1"];

    protected override void Report() => AchievementSaves.SetAchievementForLevelStep(48, 6);
}
