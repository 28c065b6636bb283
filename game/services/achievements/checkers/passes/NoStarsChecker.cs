namespace Kobbler.Game;

/// <summary>Passed without taking a star. Time attack has no stars, and does not count.</summary>
public abstract class NoStarsChecker : PassChecker
{
    bool anyStarTaken;

    protected override bool IsEarned => !anyStarTaken && !TimeMode.IsActive;

    protected override void OnLevelStarted() => anyStarTaken = CheckpointIndex.Current > 0 && TakenObjects.LevelStars > 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Star.StarTaken += OnStarTaken;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Star.StarTaken -= OnStarTaken;
    }

    void OnStarTaken(Star star) => anyStarTaken = true;
}
