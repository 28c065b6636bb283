/*
 * Fixes the name and parameters of each event in one place, so that both back ends get the same
 * data. The factory methods only build a value; the sends of AnalyticsBackEnd call them and carry
 * the result to delivery. The names are string literals, so renaming a C# parameter does not
 * change what is sent.
 */
namespace Kobbler.Game;

/// <summary>One event with its parameters in order. The seven that the game sends are made here, for both back ends.</summary>
public sealed record AnalyticsEvent(string Name, params IReadOnlyList<(string Name, object Value)> Parameters)
{
    public static AnalyticsEvent LevelStarted(int levelIndex, string ageRank) =>
        new("levelStarted", ("levelIndex", levelIndex), ("ageRank", ageRank));

    /// <summary>
    /// Has the same parameters as levelStarted, so only the event name tells the two apart.
    /// </summary>
    public static AnalyticsEvent TimeLevelStarted(int levelIndex, string ageRank) =>
        new("timeLevelStarted", ("levelIndex", levelIndex), ("ageRank", ageRank));

    /// <summary>
    /// The values are stored as object but keep their own types, here int, bool, string and float,
    /// so a back end that reads them must handle all four.
    /// </summary>
    public static AnalyticsEvent LevelCompleted(
        int levelIndex, bool completedWithSkip, bool completedForTheFirstTime, int goldMedalsAfterThat, string ageRank,
        float levelTimer) =>
        new(
            "levelCompleted",
            ("levelIndex", levelIndex),
            ("completedWithSkip", completedWithSkip),
            ("completedForTheFirstTime", completedForTheFirstTime),
            ("goldMedalsAfterThat", goldMedalsAfterThat),
            ("ageRank", ageRank),
            ("levelTimer", levelTimer));

    public static AnalyticsEvent TimeLevelPassed(int levelIndex, int attemptTimeMedal, string ageRank, float levelTimer) =>
        new(
            "timeLevelPassed",
            ("levelIndex", levelIndex),
            ("attemptTimeMedal", attemptTimeMedal),
            ("ageRank", ageRank),
            ("levelTimer", levelTimer));

    public static AnalyticsEvent NotificationTapped(string tappedNotificationName) =>
        new("notificationTapped", ("tappedNotificationName", tappedNotificationName));

    public static AnalyticsEvent AgeRankSelected(string ageRank) => new("ageRankSelected", ("ageRank", ageRank));

    public static AnalyticsEvent NotificationsPermissionAnswered(bool notificationsAllowed) =>
        new("notificationsPermissionAnswered", ("notificationsAllowed", notificationsAllowed));
}
