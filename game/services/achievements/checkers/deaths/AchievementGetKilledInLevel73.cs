/*
 * Hears a static event shared by the kill objects while enabled, and compares the reported
 * effector with its own entity, so a touch elsewhere unlocks nothing here.
 */
namespace Kobbler.Game;

/// <summary>Achievement 73, on a kill object: the ball touched it.</summary>
public sealed class AchievementGetKilledInLevel73 : Component
{
    protected override void OnEnable() => CharacterKillEffector.PlayerKilledByKillEffectorObject += OnPlayerKilled;

    protected override void OnDisable() => CharacterKillEffector.PlayerKilledByKillEffectorObject -= OnPlayerKilled;

    void OnPlayerKilled(Entity effector)
    {
        if (effector == Entity)
        {
            AchievementsAndLeaderboard.UnlockAchievement(73);
        }
    }
}
