/*
 * Passes each game event to the engine's back end and to Firebase, then to the debug output.
 * OnStart initialises both back ends. The manager adds the age rank and the level timer where an
 * event carries them; the shared AnalyticsBackEnd code builds the event at once but delivers it
 * only when that back end has stopped initialising. The two wait separately, so a slow one does
 * not hold up the other.
 */
namespace Kobbler.Game;

/// <summary>Hands each game event to both analytics back ends. A Send returns at once and never fails.</summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>
    /// Read anew at each send, so an event that waits for its back end keeps the rank from the
    /// moment of the call.
    /// </summary>
    static string AgeRank => PlayerAge.AgeRankString;

    public static void Init()
    {
        EngineAnalyticsManager.Init();
        FirebaseAnalyticsManager.Init();
    }

    public static void SendLevelStartedEvent(int levelIndex)
    {
        EngineAnalyticsManager.SendLevelStartedEvent(levelIndex, AgeRank);
        FirebaseAnalyticsManager.SendLevelStartedEvent(levelIndex, AgeRank);
        Debug($"Level {levelIndex} started");
    }

    public static void SendTimeLevelStartedEvent(int levelIndex)
    {
        EngineAnalyticsManager.SendTimeLevelStartedEvent(levelIndex, AgeRank);
        FirebaseAnalyticsManager.SendTimeLevelStartedEvent(levelIndex, AgeRank);
        Debug($"Time level {levelIndex} started");
    }

    public static void SendLevelCompletedEvent(
        int levelIndex, bool completedWithSkip, bool completedForTheFirstTime, int goldMedalsAfterThat)
    {
        // The timer is read during this call, not at delivery, so the call must come before the
        // level timer is reset.
        EngineAnalyticsManager.SendLevelCompletedEvent(
            levelIndex, completedWithSkip, completedForTheFirstTime, goldMedalsAfterThat, AgeRank, LevelTimer.TimerF2);
        FirebaseAnalyticsManager.SendLevelCompletedEvent(
            levelIndex, completedWithSkip, completedForTheFirstTime, goldMedalsAfterThat, AgeRank, LevelTimer.TimerF2);
        Debug(
            $"Level {levelIndex} completed",
            $"completedWithSkip {completedWithSkip}, completedForTheFirstTime {completedForTheFirstTime}, " +
            $"goldMedalsAfterThat {goldMedalsAfterThat}, levelTimer {LevelTimer.TimerF2String}");
    }

    public static void SendTimeLevelPassedEvent(int levelIndex, int attemptTimeMedal)
    {
        EngineAnalyticsManager.SendTimeLevelPassedEvent(levelIndex, attemptTimeMedal, AgeRank, LevelTimer.TimerF2);
        FirebaseAnalyticsManager.SendTimeLevelPassedEvent(levelIndex, attemptTimeMedal, AgeRank, LevelTimer.TimerF2);
        // The back ends get the timer as a number; its text form goes to the debug output only.
        Debug($"Time level {levelIndex} passed", $"attemptTimeMedal {attemptTimeMedal}, levelTimer {LevelTimer.TimerF2String}");
    }

    public static void SendNotificationTappedEvent(string tappedNotificationName)
    {
        EngineAnalyticsManager.SendNotificationTappedEvent(tappedNotificationName);
        FirebaseAnalyticsManager.SendNotificationTappedEvent(tappedNotificationName);
        Debug($"Notification {tappedNotificationName} tapped");
    }

    /// <summary>
    /// Takes no argument, so PlayerAge must already return the new rank when this is called, or the
    /// event reports the earlier one.
    /// </summary>
    public static void SendAgeRankSelectedEvent()
    {
        EngineAnalyticsManager.SendAgeRankSelectedEvent(AgeRank);
        FirebaseAnalyticsManager.SendAgeRankSelectedEvent(AgeRank);
        Debug($"AgeRank: {AgeRank}");
    }

    /// <summary>
    /// Carries no age rank, so it does not matter whether the player's age is known yet.
    /// </summary>
    public static void SendNotificationsPermissionAnswered(bool notificationsAllowed)
    {
        EngineAnalyticsManager.SendNotificationsPermissionAnsweredEvent(notificationsAllowed);
        FirebaseAnalyticsManager.SendNotificationsPermissionAnsweredEvent(notificationsAllowed);
        Debug(notificationsAllowed ? "Notifications allowed" : "Notifications not allowed");
    }

    protected override void OnStart() => Init();

    static void Debug(string text, string logText = "") => SRHelper.Debug("Analytics", "Event", text, logText);
}
