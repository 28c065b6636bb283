namespace Kobbler.Game;

/// <summary>Level 34's part of achievement 49: passed without a kill.</summary>
public sealed class AchievementDontKillEnemiesInLevel49Level34 : NoKillsChecker
{
    protected override string[] EnemyNames => ["BombBox1"];

    protected override void Report() => AchievementSaves.SetAchievementForLevelStep(49, 34);
}
