namespace Kobbler.Game;

/// <summary>The first analytics back end. Events wait for its dependency check, and are dropped if that fails.</summary>
public static class FirebaseAnalyticsManager
{
    public static bool Initializing { get; private set; } = true;

    public static bool Initialized { get; private set; }

    static IEventLogger Service => OnlineServices.Current.EventLogger;

    public static void Init() => Runtime.Launch(CheckDependencies());

    public static async Task WaitForInitializing()
    {
        while (Initializing)
        {
            await Wait.Frame;
        }
    }

    public static void SendLevelStartedEvent(int levelIndex, string ageRank) =>
        Send(AnalyticsEvent.LevelStarted(levelIndex, ageRank));

    public static void SendTimeLevelStartedEvent(int levelIndex, string ageRank) =>
        Send(AnalyticsEvent.TimeLevelStarted(levelIndex, ageRank));

    public static void SendLevelCompletedEvent(
        int levelIndex, bool completedWithSkip, bool completedForTheFirstTime, int goldMedalsAfterThat, string ageRank,
        float levelTimer) =>
        Send(AnalyticsEvent.LevelCompleted(
            levelIndex, completedWithSkip, completedForTheFirstTime, goldMedalsAfterThat, ageRank, levelTimer));

    public static void SendTimeLevelPassedEvent(int levelIndex, int attemptTimeMedal, string ageRank, float levelTimer) =>
        Send(AnalyticsEvent.TimeLevelPassed(levelIndex, attemptTimeMedal, ageRank, levelTimer));

    public static void SendNotificationTappedEvent(string tappedNotificationName) =>
        Send(AnalyticsEvent.NotificationTapped(tappedNotificationName));

    public static void SendAgeRankSelectedEvent(string ageRank) => Send(AnalyticsEvent.AgeRankSelected(ageRank));

    public static void SendNotificationsPermissionAnsweredEvent(bool notificationsAllowed) =>
        Send(AnalyticsEvent.NotificationsPermissionAnswered(notificationsAllowed));

    // The check may end on any thread, but awaiting it brings the rest back to the main one, so the flags need no fence.
    static async Task CheckDependencies()
    {
        Debug("Initializing...");
        try
        {
            var status = await Service.CheckAndFixDependencies();
            if (status == ServiceStatus.Success)
            {
                Debug("Initialized");
                Service.SetCollectionEnabled(true);
                Initialized = true;
            }
            else
            {
                Debug("Initialization failed", status.ToString());
            }
        }
        catch (Exception error)
        {
            Debug("Initialization failed", error.Message);
        }

        Initializing = false;
    }

    static void Send(AnalyticsEvent analyticsEvent) => Runtime.Launch(LogWhenReady(analyticsEvent));

    static async Task LogWhenReady(AnalyticsEvent analyticsEvent)
    {
        await WaitForInitializing();
        if (Initialized)
        {
            var parameters = analyticsEvent.Parameters.Select(parameter => (parameter.Name, Widen(parameter.Value)));
            Service.LogEvent(analyticsEvent with { Parameters = [.. parameters] });
        }
    }

    static object Widen(object value) => value switch
    {
        int number => (long)number,
        bool flag => flag ? 1L : 0L,
        float real => (double)real,
        _ => value,
    };

    static void Debug(string text, string logText = "") => SRHelper.Debug("Analytics", "Firebase", text, logText);
}
