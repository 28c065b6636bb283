/*
 * Counts stomps on the two authored boxes while enabled, and unlocks as the count reaches 2.
 */
namespace Kobbler.Game;

/// <summary>Achievement 29: both of two boxes were stomped.</summary>
public sealed class AchievementKillEnemy29 : Component
{
    [Authored] Entity? rollBox1Object;
    [Authored] Entity? rollBox2Object;

    int kills;

    protected override void OnEnable() => CharacterKick.EnemyKicked += OnEnemyKicked;

    protected override void OnDisable() => CharacterKick.EnemyKicked -= OnEnemyKicked;

    void OnEnemyKicked(Entity enemy, Entity player)
    {
        // The increment runs only after a box has matched, so stomps on other enemies leave the
        // count alone.
        if ((enemy == rollBox1Object || enemy == rollBox2Object) && ++kills == 2)
        {
            AchievementsAndLeaderboard.UnlockAchievement(29);
        }
    }
}
