namespace Kobbler.Game;

/// <summary>Achievement 3, on an enemy: crushed while it and the cart are each in their trigger.</summary>
public sealed class AchievementKillEnemy3 : Component
{
    [Authored] ObjectTrigger? enemyTrigger;
    [Authored] ObjectTrigger? cartTrigger;

    protected override void OnEnable() => CharacterCrush.CharacterCrushed += OnCharacterCrushed;

    protected override void OnDisable() => CharacterCrush.CharacterCrushed -= OnCharacterCrushed;

    void OnCharacterCrushed(Entity character)
    {
        if (character == Entity && enemyTrigger is { IsObjectInside: true } && cartTrigger is { IsObjectInside: true })
        {
            AchievementsAndLeaderboard.UnlockAchievement(3);
        }
    }
}
