/*
 * Remembers who stomped this enemy at health 2, and unlocks if the same player stomps it again
 * before that player's bounce counter returns to 0.
 */
namespace Kobbler.Game;

/// <summary>Achievement 19, on an enemy with 2 health: stomped twice without landing in between.</summary>
public sealed class AchievementKillEnemy19 : Component
{
    Entity? firstStomper;

    protected override void OnEnable()
    {
        CharacterKick.EnemyKicked += OnEnemyKicked;
        PlayerBall.KickJumpsCounterUpdated += OnKickJumpsCounterUpdated;
    }

    protected override void OnDisable()
    {
        CharacterKick.EnemyKicked -= OnEnemyKicked;
        PlayerBall.KickJumpsCounterUpdated -= OnKickJumpsCounterUpdated;
    }

    void OnEnemyKicked(Entity enemy, Entity player)
    {
        if (enemy != Entity)
        {
            return;
        }

        // A stomp is announced before its damage is done.
        if (Get<CharacterHealth>().Health == 2)
        {
            firstStomper = player;
        }
        else if (player == firstStomper)
        {
            AchievementsAndLeaderboard.UnlockAchievement(19);
        }
    }

    void OnKickJumpsCounterUpdated(Entity player, int counter)
    {
        // A counter of 0 ends the chain, but only for the remembered player; the other one's
        // landing leaves it intact.
        if (counter == 0 && player == firstStomper)
        {
            firstStomper = null;
        }
    }
}
