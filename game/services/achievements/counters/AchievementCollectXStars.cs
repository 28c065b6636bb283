namespace Kobbler.Game;

/// <summary>Counts the stars of a level, and adds them to the saved total when it is passed.</summary>
public sealed class AchievementCollectXStars : Component
{
    static int levelStars;

    public static int TotalStars
    {
        get => SavedValues.TotalStars;
        set => SavedValues.TotalStars = value;
    }

    /// <summary>True when there was something to add.</summary>
    public static bool ImproveTotalStars()
    {
        if (levelStars <= 0)
        {
            return false;
        }

        TotalStars += levelStars;
        UpdateAchievements();
        return true;
    }

    protected override void OnCreate()
    {
        GameManager.LevelStarted += () => levelStars = CheckpointIndex.Current > 0 ? TakenObjects.LevelStars : 0;
        Star.StarTaken += _ => levelStars++;
        CloudProgress.SignedIn += UpdateAchievements;
        CloudProgressDataSync.TotalStarsImproved += UpdateAchievements;
    }

    static void UpdateAchievements()
    {
        AchievementsAndLeaderboard.SetAchievementSteps(53, TotalStars);
        AchievementsAndLeaderboard.SetAchievementSteps(54, TotalStars);
        AchievementsAndLeaderboard.SetAchievementSteps(55, TotalStars);
    }
}
