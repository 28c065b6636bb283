namespace Kobbler.Game;

/// <summary>Achievement 2, on an enemy: crushed while it and the boulder are each in their trigger.</summary>
public sealed class AchievementKillEnemy2 : Component
{
    [Authored] ObjectTrigger? enemyTrigger;
    [Authored] ObjectTrigger? ballTrigger;

    protected override void OnEnable() => CharacterCrush.CharacterCrushed += OnCharacterCrushed;

    protected override void OnDisable() => CharacterCrush.CharacterCrushed -= OnCharacterCrushed;

    void OnCharacterCrushed(Entity character)
    {
        if (character == Entity && enemyTrigger is { IsObjectInside: true } && ballTrigger is { IsObjectInside: true })
        {
            AchievementsAndLeaderboard.UnlockAchievement(2);
        }
    }
}
