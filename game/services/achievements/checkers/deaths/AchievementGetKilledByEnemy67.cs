namespace Kobbler.Game;

/// <summary>Achievement 67, on an enemy: it got the better of the ball in a contact.</summary>
public sealed class AchievementGetKilledByEnemy67 : Component
{
    protected override void OnEnable() => CharacterKick.PlayerKicked += OnPlayerKicked;

    protected override void OnDisable() => CharacterKick.PlayerKicked -= OnPlayerKicked;

    void OnPlayerKicked(Entity player, Entity enemy)
    {
        if (enemy == Entity)
        {
            AchievementsAndLeaderboard.UnlockAchievement(67);
        }
    }
}
