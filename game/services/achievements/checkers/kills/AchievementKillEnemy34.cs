/*
 * Hears kills of characters while enabled, and unlocks when the one killed is this entity, with no
 * regard to what killed it.
 */
namespace Kobbler.Game;

/// <summary>Achievement 34, on an enemy: it was killed.</summary>
public sealed class AchievementKillEnemy34 : Component
{
    protected override void OnEnable() => CharacterHealth.CharacterKilled += OnCharacterKilled;

    protected override void OnDisable() => CharacterHealth.CharacterKilled -= OnCharacterKilled;

    void OnCharacterKilled(Entity character)
    {
        if (character == Entity)
        {
            AchievementsAndLeaderboard.UnlockAchievement(34);
        }
    }
}
