namespace Kobbler.Game;

/// <summary>Achievement 4, on an enemy: it fell out of the level.</summary>
public sealed class AchievementKillEnemy4 : Component
{
    protected override void OnEnable() => CharacterFall.EnemyFallen += OnEnemyFallen;

    protected override void OnDisable() => CharacterFall.EnemyFallen -= OnEnemyFallen;

    void OnEnemyFallen(Entity enemy)
    {
        if (enemy == Entity)
        {
            AchievementsAndLeaderboard.UnlockAchievement(4);
        }
    }
}
