/*
 * Stores what a passed or skipped level has gained, and tells CloudProgress only if something got
 * better. RecordPass hands a time-mode pass to RecordRun and a story pass to RecordStory, while
 * RecordSkip opens the next level without touching medals or stars. These calls must come while
 * LevelIndex.Current is still the finished level, so PassLevel and SkipLevel make them before
 * ExitLevel moves it on.
 */
namespace Kobbler.Game;

/// <summary>Writes a finished level into the player's progress, and tells the HUD and the services what got better.</summary>
static class LevelResult
{
    public static void RecordPass()
    {
        bool improved = AchievementKillXEnemies.ImproveTotalEnemies();
        // The |= runs its right side in any case; with || an improved enemy total would keep the
        // level itself from being recorded.
        improved |= TimeMode.IsActive ? RecordRun(LevelIndex.Current) : RecordStory(LevelIndex.Current);
        if (improved)
        {
            CloudProgress.OnLocalProgressImproved();
        }

        CloudOfferManager.OnLevelPassed();
    }

    public static void RecordSkip()
    {
        bool firstTime = OpenNextLevel();
        AnalyticsManager.SendLevelCompletedEvent(LevelIndex.Current, true, firstTime, MedalsManager.GetOpenedGoldMedals());
        if (firstTime)
        {
            CloudProgress.OnLocalProgressImproved();
        }
    }

    static bool RecordRun(int level)
    {
        bool timeImproved = LeaderboardTimeAttack.ImproveLevelTime(level, TimeMode.LevelTimer);
        if (timeImproved)
        {
            LeaderboardTimeAttack.ReportLeaderboardTotalTime();
        }

        AnalyticsManager.SendTimeLevelPassedEvent(level, TimeMedalsManager.CurrentLevelTimeMedalReceived);
        // Read before the medal is improved, so that a first medal does not set off the label for
        // a better time.
        bool hadMedal = TimeMedalsManager.GetLevelTimeMedal(level) > 0;
        bool medalImproved = TimeMedalsManager.ImproveCurrentLevelTimeMedal();
        if (timeImproved && hadMedal)
        {
            GameLabels.OnTimeImproved();
        }

        return timeImproved || medalImproved;
    }

    static bool RecordStory(int level)
    {
        bool hadMedal = MedalsManager.GetLevelMedal(level) > 0;
        bool medalImproved = MedalsManager.ImproveCurrentLevelMedal();
        bool starsImproved = AchievementCollectXStars.ImproveTotalStars();
        bool firstTime = OpenNextLevel();
        if (LevelIndex.CurrentIsBoss)
        {
            AchievementDefeatBosses.OnStoryBossDefeated(LevelIndex.CurrentVolume);
        }

        if (medalImproved && hadMedal)
        {
            GameLabels.OnMedalImproved();
        }

        AnalyticsManager.SendLevelCompletedEvent(level, false, firstTime, MedalsManager.GetOpenedGoldMedals());
        return medalImproved || starsImproved || firstTime;
    }

    /// <summary>
    /// Passing level 12 with Open at 12 makes Open 13 and returns true; replaying level 5 changes
    /// nothing and returns false.
    /// </summary>
    static bool OpenNextLevel()
    {
        bool firstTime = LevelIndex.Current == LevelIndex.Open;
        if (firstTime)
        {
            LevelIndex.Open++;
        }

        return firstTime;
    }
}
