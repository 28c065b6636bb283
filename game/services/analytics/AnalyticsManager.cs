namespace Kobbler.Game;

/// <summary>Analytics.</summary>
public static class AnalyticsManager
{
    public static void SendLevelStartedEvent(int level) { }

    public static void SendTimeLevelStartedEvent(int level) { }

    public static void SendLevelCompletedEvent(int level, bool skip, bool firstTime, int gold) { }

    public static void SendTimeLevelPassedEvent(int level, int medal) { }

    public static void SendAgeRankSelectedEvent() { }
}
