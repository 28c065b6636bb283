namespace Kobbler.Game;

/// <summary>Level 34's part of achievement 49: passed without a kill.</summary>
public sealed class AchievementDontKillEnemiesInLevel49Level34 : NoKillsChecker
{
    // The shelf's bomb and those that the belts bring before the shed's roof: a blast of any of them is a kill.
    protected override string[] EnemyNames => ["BombBox1", "BombBox2", "BombBox3", "BombBox4"];

    protected override void Report() => AchievementSaves.SetAchievementForLevelStep(49, 34);
}
