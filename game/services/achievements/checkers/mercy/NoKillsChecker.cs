namespace Kobbler.Game;

/// <summary>Passed without a kill.</summary>
public abstract class NoKillsChecker : PassChecker
{
    bool enemyKilled;

    /// <summary>The enemies that may have been killed before the checkpoint that an attempt resumes from.</summary>
    protected abstract string[] EnemyNames { get; }

    protected override bool IsEarned => !enemyKilled;

    protected override void OnLevelStarted() =>
        enemyKilled = CheckpointIndex.Current > 0 && EnemyNames.Any(TakenObjects.IsObjectTaken);

    protected override void OnEnable()
    {
        base.OnEnable();
        CharacterHealth.CharacterKilled += OnCharacterKilled;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CharacterHealth.CharacterKilled -= OnCharacterKilled;
    }

    void OnCharacterKilled(Entity character) => enemyKilled |= Tag.IsEnemy(character);
}
