/*
 * Counts crush events for the two authored boxes while enabled, and unlocks as the count reaches
 * 2.
 */
namespace Kobbler.Game;

/// <summary>Achievement 7: both of two boxes were crushed.</summary>
public sealed class AchievementKillEnemy7 : Component
{
    [Authored] Entity? rollBoxObject1;
    [Authored] Entity? rollBoxObject2;

    int crushCounter;

    protected override void OnEnable() => CharacterCrush.CharacterCrushed += OnCharacterCrushed;

    protected override void OnDisable() => CharacterCrush.CharacterCrushed -= OnCharacterCrushed;

    void OnCharacterCrushed(Entity character)
    {
        // The increment runs only after a box has matched, so other crushed characters don't
        // count; a count of 3 would not unlock again.
        if ((character == rollBoxObject1 || character == rollBoxObject2) && ++crushCounter == 2)
        {
            AchievementsAndLeaderboard.UnlockAchievement(7);
        }
    }
}
