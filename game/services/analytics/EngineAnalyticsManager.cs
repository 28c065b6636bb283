namespace Kobbler.Game;

/// <summary>The second analytics back end. It flushes its queue only once the consents have been checked.</summary>
public static class EngineAnalyticsManager
{
    const string HandledConsent = "pipl";

    public static bool Initializing { get; private set; } = true;

    public static bool ConsentChecked { get; private set; }

    public static bool Initialized => Service.IsInitialized;

    static IEventRecorder Service => OnlineServices.Current.EventRecorder;

    public static void Init() => Runtime.Launch(Initialize());

    public static void CheckConsent() => Runtime.Launch(AskForRequiredConsents());

    /// <summary>Looks only at the first consent. The player is never asked, so it is never given.</summary>
    public static void ProvideOptInConsent(IReadOnlyList<string> consentIdentifiers)
    {
        if (consentIdentifiers is [HandledConsent, ..])
        {
            Service.ProvideOptInConsent(HandledConsent, false);
        }
    }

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

    static async Task Initialize()
    {
        Debug("Initializing...");
        string failure = "";
        try
        {
            await Service.Initialize();
        }
        catch (Exception error)
        {
            failure = error.Message;
        }

        Initializing = false;
        if (!Initialized)
        {
            Debug("Initialization failed", failure);
            return;
        }

        Debug("Initialized");
        if (Internet.IsOff)
        {
            Debug("Initialized: Waiting Internet...");
        }

        await Internet.WaitForInternetSwitchedOn();
        CheckConsent();
    }

    static async Task AskForRequiredConsents()
    {
        Debug("Initialized: Checking consent...");
        try
        {
            ProvideOptInConsent(await Service.GetRequiredConsents());
            ConsentChecked = true;
            Debug("Initialized: Consent checked");
        }
        catch (ConsentCheckException error)
        {
            Debug("Initialized: Consent failed", error.Reason.ToString());
        }
    }

    static void Send(AnalyticsEvent analyticsEvent) => Runtime.Launch(RecordWhenReady(analyticsEvent));

    static async Task RecordWhenReady(AnalyticsEvent analyticsEvent)
    {
        await WaitForInitializing();
        if (!Initialized)
        {
            return;
        }

        Service.Record(analyticsEvent);
        if (ConsentChecked)
        {
            Service.Flush();
        }
    }

    static void Debug(string text, string logText = "") => SRHelper.Debug("Analytics", "Engine", text, logText);
}
