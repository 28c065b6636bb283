/*
 * Passes achievement progress and a total time to the installed game service, and opens its
 * screens. Achievement reports first translate the number through AchievementIds. Outcomes arrive
 * in callbacks and are only written to the debug output, so callers learn nothing of a failure and
 * no report is repeated. LoadAchievements is the exception that acts on its answer, by handing
 * completed achievements to AchievementSkins.
 */
namespace Kobbler.Game;

/// <summary>Reports to the game service. The caller has checked the build and the sign-in.</summary>
public static class AchievementsAndLeaderboardGooglePlay
{
    public const string LeaderboardId = AchievementIds.ApplicationPrefix + "Time01";

    /// <summary>
    /// Looked up at each use; it throws if no services have been installed.
    /// </summary>
    static IGameService Service => OnlineServices.Current.GameService;

    public static void UnlockAchievement(int achievement)
    {
        // Captures the achievement number, so the line written by the later callback carries the
        // same label as the first.
        void Debug(string text) => SRHelperAchs.Debug(achievement, $"Ach {achievement} {text}");

        if (AchievementIds.GetId(achievement) is not { } id)
        {
            Debug("undefined");
            return;
        }

        Debug("unlocking...");
        Service.Unlock(id, success => Debug(success ? "unlocked" : "not unlocked"));
    }

    public static void SetAchievementSteps(int achievement, int steps)
    {
        void Debug(string text) => SRHelperAchs.Debug(achievement, $"Ach {achievement} Step {steps} {text}");

        // Without an identifier for this build or number, the service is not called.
        if (AchievementIds.GetId(achievement) is not { } id)
        {
            Debug("undefined");
            return;
        }

        Debug("setting...");
        Service.SetStepsAtLeast(id, steps, success => Debug(success ? "set" : "not set"));
    }

    /// <summary>The score is in milliseconds, but always a whole number of seconds.</summary>
    public static void ReportLeaderboardTotalTime(float totalTime)
    {
        void Debug(string text) => SRHelper.Debug("Leaderboard", "Total Time", $"{totalTime:0} sec. {text}");

        Debug("reporting...");
        // Rounds to whole seconds before scaling: 83.6 becomes 84 and is sent as 84000. A half
        // goes to the even second, so 82.5 is sent as 82000.
        long score = (long)((int)Math.Round(totalTime, MidpointRounding.ToEven) * 1000f);
        Service.ReportScore(LeaderboardId, score, success => Debug(success ? "reported" : "not reported"));
    }

    public static void ShowAchievementsUI() =>
        Service.ShowAchievements(status => SRHelper.DebugLog("Achievements", "Show UI Status", status.ToString()));

    public static void ShowLeaderboardUI() =>
        Service.ShowLeaderboard(LeaderboardId, status => SRHelper.DebugLog("Leaderboard", "Show UI Status", status.ToString()));

    public static void LoadAchievements()
    {
        SRHelper.Debug("Player Skins", "Info", "Achievements loading...");
        Service.LoadAchievements(achievements =>
        {
            SRHelper.Debug("Player Skins", "Info", "Achievements loaded");
            foreach (var (id, completed) in achievements)
            {
                // Partly finished achievements grant nothing here; their skins wait for a later
                // step report.
                if (completed)
                {
                    AchievementSkins.CheckCompletedAchievement(id);
                }
            }
        });
    }
}
