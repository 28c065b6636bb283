namespace Kobbler.Game;

/// <summary>What each analytics back end adds to the sends that they share.</summary>
public interface IAnalyticsBackEnd
{
    /// <summary>True until the back end has found out whether it can deliver anything.</summary>
    static abstract bool Initializing { get; }

    /// <summary>Called on the main thread once initialising has ended: hands the event on, or drops it.</summary>
    static abstract void Deliver(AnalyticsEvent analyticsEvent);
}

/// <summary>
/// The seven sends of an analytics back end. Each returns at once; its event waits, a frame at a time, until the back end
/// has finished initialising, and is delivered during the send itself when nothing has to be waited for.
/// </summary>
public abstract class AnalyticsBackEnd<TBackEnd>
    where TBackEnd : IAnalyticsBackEnd
{
    private protected AnalyticsBackEnd()
    {
    }

    public static async Task WaitForInitializing()
    {
        while (TBackEnd.Initializing)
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

    static void Send(AnalyticsEvent analyticsEvent) => Runtime.Launch(DeliverWhenReady(analyticsEvent));

    static async Task DeliverWhenReady(AnalyticsEvent analyticsEvent)
    {
        await WaitForInitializing();
        TBackEnd.Deliver(analyticsEvent);
    }
}
