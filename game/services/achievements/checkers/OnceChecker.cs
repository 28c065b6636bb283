namespace Kobbler.Game;

/// <summary>A checker that reports at most once an attempt.</summary>
public abstract class OnceChecker : Component
{
    protected bool Done { get; set; }

    protected void UnlockOnce(int achievement)
    {
        if (!Done)
        {
            Done = true;
            AchievementsAndLeaderboard.UnlockAchievement(achievement);
        }
    }
}
