/*
 * Hears the kick event while enabled, and unlocks when this entity is the kicker and the player's
 * health still reads 1, which marks the last heart.
 */
namespace Kobbler.Game;

/// <summary>Achievement 25, on an enemy: it took the last heart.</summary>
public sealed class AchievementGetKilledByEnemy25 : Component
{
    protected override void OnEnable() => CharacterKick.PlayerKicked += OnPlayerKicked;

    protected override void OnDisable() => CharacterKick.PlayerKicked -= OnPlayerKicked;

    void OnPlayerKicked(Entity player, Entity enemy)
    {
        if (enemy == Entity && player.Get<CharacterHealth>().Health == 1)
        {
            AchievementsAndLeaderboard.UnlockAchievement(25);
        }
    }
}
