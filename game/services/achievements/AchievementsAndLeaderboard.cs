namespace Kobbler.Game;

/// <summary>Takes every achievement and leaderboard report. Skins are granted in any build; nothing is kept for later.</summary>
public static class AchievementsAndLeaderboard
{
    /// <summary>An achievement, or a step of one, was reported, whether or not anyone is signed in to receive it.</summary>
    public static event Action<int> Progressed = _ => { };

    public static bool IsSignedIn => CloudProgress.IsSignedIn;

    public static void UnlockAchievement(int achievement)
    {
        Progressed(achievement);
        AchievementSkins.ProcessUnlockAchievement(achievement);
        if (IsSignedIn)
        {
            AchievementsAndLeaderboardGooglePlay.UnlockAchievement(achievement);
        }
        else
        {
            SRHelperAchs.Debug(achievement, $"Ach {achievement} signed out");
        }
    }

    public static void SetAchievementSteps(int achievement, int steps)
    {
        if (steps > 0)
        {
            Progressed(achievement);
        }

        AchievementSkins.ProcessSetAchievementSteps(achievement, steps);
        if (IsSignedIn)
        {
            AchievementsAndLeaderboardGooglePlay.SetAchievementSteps(achievement, steps);
        }
        else
        {
            SRHelperAchs.Debug(achievement, $"Ach {achievement} Step {steps} signed out");
        }
    }

    public static void ReportLeaderboardTotalTime(float totalTime)
    {
        if (IsSignedIn)
        {
            AchievementsAndLeaderboardGooglePlay.ReportLeaderboardTotalTime(totalTime);
        }
        else
        {
            SRHelper.Debug("Leaderboard", "Total Time", $"{totalTime:0} sec. signed out");
        }
    }

    public static void ShowAchievementsUI()
    {
        if (GameVersion.IsAndroidGooglePlayVersion)
        {
            AchievementsAndLeaderboardGooglePlay.ShowAchievementsUI();
        }
    }

    public static void ShowLeaderboardUI()
    {
        if (GameVersion.IsAndroidGooglePlayVersion)
        {
            AchievementsAndLeaderboardGooglePlay.ShowLeaderboardUI();
        }
    }

    /// <summary>Gives back the skins of the achievements that the service holds as completed.</summary>
    public static void LoadAchievements()
    {
        if (GameVersion.IsAndroidGooglePlayVersion)
        {
            AchievementsAndLeaderboardGooglePlay.LoadAchievements();
        }
    }
}
