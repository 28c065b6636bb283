namespace Kobbler.Game;

/// <summary>A checker that judges a whole level when it is passed.</summary>
public abstract class PassChecker : Component
{
    protected abstract bool IsEarned { get; }

    protected abstract void Report();

    /// <summary>The moment to recall what happened before the checkpoint that the attempt resumes from.</summary>
    protected virtual void OnLevelStarted()
    {
    }

    protected override void OnEnable()
    {
        GameManager.LevelStarted += OnLevelStarted;
        GameManager.LevelPassed += OnLevelPassed;
    }

    protected override void OnDisable()
    {
        GameManager.LevelStarted -= OnLevelStarted;
        GameManager.LevelPassed -= OnLevelPassed;
    }

    void OnLevelPassed()
    {
        if (IsEarned)
        {
            Report();
        }
    }
}
