/*
 * Watches the ball's bounce counter while enabled, and unlocks when an update reports exactly 2;
 * an update to 3 makes no further request.
 */
namespace Kobbler.Game;

/// <summary>Achievement 17: two bounces off enemies without landing.</summary>
public sealed class AchievementKillEnemy17 : Component
{
    protected override void OnEnable() => PlayerBall.KickJumpsCounterUpdated += OnKickJumpsCounterUpdated;

    protected override void OnDisable() => PlayerBall.KickJumpsCounterUpdated -= OnKickJumpsCounterUpdated;

    void OnKickJumpsCounterUpdated(Entity player, int counter)
    {
        if (counter == 2)
        {
            AchievementsAndLeaderboard.UnlockAchievement(17);
        }
    }
}
