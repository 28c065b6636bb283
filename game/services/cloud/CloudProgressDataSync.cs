/*
 * Merges a snapshot record with the saved progress in both directions, changing the record in
 * place. CloudProgressData passes in its current record and later serializes that same object for
 * the commit, so what is written back here is what the cloud receives. SyncProgress handles the
 * open level, medals, time medals, times and totals in that order. The events are raised in
 * between, so a handler can run while later parts are still unmerged.
 */
namespace Kobbler.Game;

/// <summary>Raises the local progress to every better value of a snapshot, and then the snapshot to the local progress.</summary>
public static class CloudProgressDataSync
{
    const int Gold = 3;

    public static event Action<int> GoldMedalsImprovedInVolume = _ => { };

    public static event Action<int> GoldTimeMedalsImprovedInVolume = _ => { };

    public static event Action TimeMedalsImproved = () => { };

    public static event Action LeaderboardTimesImproved = () => { };

    /// <summary>The snapshot had a medal for a boss that was unbeaten here.</summary>
    public static event Action BossDefeatedImproved = () => { };

    public static event Action TotalEnemiesImproved = () => { };

    public static event Action TotalStarsImproved = () => { };

    public static void SyncProgress(CloudProgressData.ProgressData cloud)
    {
        if (LevelIndex.Open < cloud.CurrentLevel)
        {
            LevelIndex.Open = cloud.CurrentLevel;
        }

        cloud.CurrentLevel = LevelIndex.Open;

        // The returned list keeps each medal from before the raise, because the boss check below
        // needs the old value and the local one is already overwritten.
        var medals = SyncMedals(cloud.Levels, MedalsManager.GetLevelMedal, MedalsManager.SetLevelMedal, GoldMedalsImprovedInVolume);
        if (medals.Any(raised => LevelIndex.IsBoss(raised.Level) && raised.Before == 0))
        {
            BossDefeatedImproved();
        }

        var timeMedals = SyncMedals(
            cloud.TimeLevels, TimeMedalsManager.GetLevelTimeMedal, TimeMedalsManager.SetLevelTimeMedal,
            GoldTimeMedalsImprovedInVolume);
        if (timeMedals.Count > 0)
        {
            TimeMedalsImproved();
        }

        SyncTimes(cloud.LeaderboardTimes);
        SyncTotals(cloud);
    }

    /// <summary>Answers the levels whose local medal was raised, each with the medal that it had.</summary>
    static List<(int Level, int Before)> SyncMedals(int[] cloud, Func<int, int> get, Action<int, int> set, Action<int> goldImproved)
    {
        List<(int Level, int Before)> raised = [];
        for (int volume = 1; volume <= LevelIndex.MaxVolume; volume++)
        {
            bool gold = false;
            foreach (int level in LevelIndex.InVolume(volume))
            {
                int medal = cloud[level - 1];
                // With 3 in the snapshot and 1 here, the level is listed with 1, the local medal
                // becomes 3 and the volume counts as gold. With 1 in the snapshot and 2 here, only
                // the snapshot changes, to 2.
                if (medal > get(level))
                {
                    raised.Add((level, get(level)));
                    set(level, medal);
                    gold |= medal == Gold;
                }

                cloud[level - 1] = get(level);
            }

            // Raised once for a volume, after all its levels are merged, however many golds it
            // gained.
            if (gold)
            {
                goldImproved(volume);
            }
        }

        return raised;
    }

    static void SyncTimes(float[] cloud)
    {
        bool improved = false;
        foreach (int level in LevelIndex.All)
        {
            float time = cloud[level - 1];
            // Lower is better here, unlike the medals: 42.5 in the snapshot replaces a local 50. A
            // snapshot value of 1 or less means no time and must not win as the smallest.
            if (CloudProgressData.IsTime(time) && SavedValues.GetLevelTime(level) > time)
            {
                SavedValues.SetLevelTime(level, time, true);
                improved = true;
            }

            cloud[level - 1] = SavedValues.GetLevelTime(level);
        }

        if (improved)
        {
            LeaderboardTimesImproved();
        }
    }

    static void SyncTotals(CloudProgressData.ProgressData cloud)
    {
        if (SavedValues.TotalStars < cloud.TotalStars)
        {
            SavedValues.TotalStars = cloud.TotalStars;
            TotalStarsImproved();
        }

        if (SavedValues.TotalEnemies < cloud.TotalEnemies)
        {
            SavedValues.TotalEnemies = cloud.TotalEnemies;
            TotalEnemiesImproved();
        }

        // Copied after the raises above, so both sides end with the larger total.
        cloud.TotalStars = SavedValues.TotalStars;
        cloud.TotalEnemies = SavedValues.TotalEnemies;
    }
}
