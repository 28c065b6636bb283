namespace Kobbler.Game;

/// <summary>Achievement 78: the whole level in one attempt, without damage.</summary>
public sealed class AchievementPassLevelsWithCondition78 : PassChecker
{
    // Kept outside the scene, like the jump counter, though each start sets it afresh.
    static bool withoutDamage;

    protected override bool IsEarned => withoutDamage;

    protected override void Report() => AchievementsAndLeaderboard.UnlockAchievement(78);

    protected override void OnLevelStarted() => withoutDamage = CheckpointIndex.Current == 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        CharacterHealth.CharacterDamaged += OnCharacterDamaged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CharacterHealth.CharacterDamaged -= OnCharacterDamaged;
    }

    static void OnCharacterDamaged(Entity character, int health) => withoutDamage &= !Tag.IsPlayer(character);
}
