namespace Kobbler.Game;

/// <summary>On a star: taking it unlocks the achievement that the level names.</summary>
public sealed class AchievementCollectStar : Component
{
    [Authored] int achievementIndex;

    protected override void OnEnable() => Star.StarTaken += OnStarTaken;

    protected override void OnDisable() => Star.StarTaken -= OnStarTaken;

    void OnStarTaken(Star star)
    {
        if (star.Entity == Entity)
        {
            AchievementsAndLeaderboard.UnlockAchievement(achievementIndex);
        }
    }
}
