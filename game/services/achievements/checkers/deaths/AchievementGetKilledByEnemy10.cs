/*
 * Hears the kick event while enabled, and unlocks only if this entity was the kicker, was angry,
 * and met a player whose health reads 1 at that moment.
 */
namespace Kobbler.Game;

/// <summary>Achievement 10, on a charger: its charge took the last heart.</summary>
public sealed class AchievementGetKilledByEnemy10 : Component
{
    protected override void OnEnable() => CharacterKick.PlayerKicked += OnPlayerKicked;

    protected override void OnDisable() => CharacterKick.PlayerKicked -= OnPlayerKicked;

    void OnPlayerKicked(Entity player, Entity enemy)
    {
        if (enemy == Entity && Get<TaranBox>().TaranAngry && player.Get<CharacterHealth>().Health == 1)
        {
            AchievementsAndLeaderboard.UnlockAchievement(10);
        }
    }
}
