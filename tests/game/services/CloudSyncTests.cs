/*
 * Drives cloud progress sync through boots of the game's services, with the snapshot kept as a
 * real file below the data folder. A test prepares that file, boots, lets UntilSyncEnds run the
 * sync to its end, then compares the file with the local values in LevelIndex and SavedValues.
 * UntilSyncEnds returns whether the sync succeeded. Failures come either from the disk itself or
 * from FailingSavedGames, which wraps the booted saved-games service and spoils one chosen step.
 * The last tests cover merging, network and focus, a reset during a sync, and when the cloud offer
 * is due.
 */
namespace Kobbler.Tests;

public class CloudSyncTests : ServicesTest
{
    /// <summary>
    /// Has no totalStars, so a merge with it has to keep the local stars. Its level_07 is read back
    /// as Levels[6], because the arrays count from zero.
    /// </summary>
    const string Stored = """{"currentLevel":20,"levels":{"level_07":3}}""";

    /// <summary>
    /// Creates the folder on access, so a test can place files before booting. It throws if a plain
    /// file already has that name.
    /// </summary>
    string Folder => Directory.CreateDirectory(Path.Combine(DataFolder, "snapshots")).FullName;

    string SnapshotPath => Path.Combine(Folder, "kbl_snapshot.json");

    CloudProgressData.ProgressData Snapshot => CloudProgressData.GetProgressData(File.ReadAllBytes(SnapshotPath));

    /// <summary>
    /// The step decides how far the sync gets. With "open" or "read" no cloud data arrives and the
    /// open level stays 1. With "closed" or "commit" the data is already merged, so the level is 20
    /// although the write fails. The file and the 9 local stars survive in each case.
    /// </summary>
    [FreshTheory]
    [InlineData("open")]
    [InlineData("read")]
    [InlineData("closed")]
    [InlineData("commit")]
    public void AFailedStepLosesNothingAndTheNextSyncMendsIt(string step)
    {
        File.WriteAllText(SnapshotPath, Stored);
        BootServices();
        var games = new FailingSavedGames(OnlineServices.Current.SavedGames) { FailingStep = step };
        // The wrapper needs the booted service as its inner one, so it goes in after BootServices
        // and before UntilSyncEnds waits for the sync.
        OnlineServices.Current = OnlineServices.Current with { SavedGames = games };
        SavedValues.TotalStars = 9;

        Assert.False(UntilSyncEnds());
        Assert.Equal((Stored, 9), (File.ReadAllText(SnapshotPath), SavedValues.TotalStars));
        Assert.Equal(step is "open" or "read" ? 1 : 20, LevelIndex.Open);

        games.FailingStep = null;
        CloudProgress.OnLocalProgressImproved();
        Assert.True(UntilSyncEnds());
        Assert.Equal((20, 3, 9, 20), (Snapshot.CurrentLevel, Snapshot.Levels[6], Snapshot.TotalStars, LevelIndex.Open));
    }

    [FreshFact]
    public void AFolderThatCannotBeUsedEndsTheSyncAsNotSynced()
    {
        // This test must not touch Folder or SnapshotPath, since creating the directory over this
        // file would throw.
        File.WriteAllText(Path.Combine(DataFolder, "snapshots"), "a file in the way");
        BootServices();
        Assert.False(UntilSyncEnds());
    }

    [FreshFact]
    public void AWriteThatTheDiskRefusesLeavesTheOldSnapshot()
    {
        File.WriteAllText(SnapshotPath, Stored);
        // A directory occupies the name of the temporary file that the write goes through, so the
        // write fails before the snapshot is replaced. Reading still works, which is why level 20
        // is adopted.
        Directory.CreateDirectory($"{SnapshotPath}.{Environment.ProcessId}.tmp");
        BootServices();
        Assert.False(UntilSyncEnds());
        Assert.Equal((Stored, 20), (File.ReadAllText(SnapshotPath), LevelIndex.Open));
    }

    [FreshFact]
    public void AWriteBetweenOurOpenAndOurCommitIsAConflictThatTheNextSyncMerges()
    {
        BootServices();
        SavedValues.TotalStars = 9;
        // The log line marks the moment when the snapshot is open but not yet committed. Writing
        // the file earlier would make it ordinary input, and no conflict would arise.
        Until(() => Logged.Exists(line => line.Contains("Reading cloud data")));
        File.WriteAllText(SnapshotPath, Stored);
        Assert.True(UntilSyncEnds());
        Assert.Equal(Stored, File.ReadAllText(SnapshotPath));

        // The stars are now only in the conflicting version.
        SavedValues.TotalStars = 0;
        // The second sync has to take level 20 from the snapshot and the 9 stars from the
        // conflicting version, then leave a single json file behind.
        CloudProgress.SyncProgress();
        Assert.True(UntilSyncEnds());
        Assert.Equal((20, 9, 9), (LevelIndex.Open, SavedValues.TotalStars, Snapshot.TotalStars));
        Assert.Single(Directory.GetFiles(Folder, "*.json"));
    }

    /// <summary>
    /// The damaged text is valid JSON, but its levels are a number. Its currentLevel of 70 must not
    /// leak through, even though that field alone is readable. The first sync fails and keeps level
    /// 5, even with a sound copy present. The next writes 5 when there was no other file, or merges
    /// the sound copy and reaches 20.
    /// </summary>
    [FreshTheory]
    [InlineData("kbl_snapshot.json", null)]
    [InlineData("kbl_snapshot.json", "kbl_snapshot (copy).json")]
    [InlineData("kbl_snapshot (copy).json", "kbl_snapshot.json")]
    public void ADamagedSnapshotIsSetAsideAndNothingOfItIsAdopted(string damaged, string? sound)
    {
        const string Damaged = """{"currentLevel":70,"levels":7}""";
        File.WriteAllText(Path.Combine(Folder, damaged), Damaged);
        if (sound != null)
        {
            File.WriteAllText(Path.Combine(Folder, sound), Stored);
        }

        BootServices();
        LevelIndex.Open = 5;
        Assert.False(UntilSyncEnds());
        Assert.Equal(5, LevelIndex.Open);

        CloudProgress.SyncProgress();
        Assert.True(UntilSyncEnds());
        Assert.Equal(sound == null ? 5 : 20, Snapshot.CurrentLevel);
        Assert.Equal(Damaged, File.ReadAllText(Path.Combine(Folder, damaged + ".unreadable1")));
    }

    [FreshFact]
    public void AMergeClampsAndAnnouncesWhatImproved()
    {
        BootServices();
        // Level 30 already has a medal, so raising it to 3 is news for gold but not for a boss.
        // Level_45 below goes from none to 1 and does raise the boss event.
        MedalsManager.SetLevelMedal(30, 1);
        List<string> events = [];
        CloudProgressDataSync.GoldMedalsImprovedInVolume += volume => events.Add($"gold {volume}");
        CloudProgressDataSync.BossDefeatedImproved += () => events.Add("boss");
        CloudProgressDataSync.LeaderboardTimesImproved += () => events.Add("times");

        // Four levels arrive at 3 or more, yet two gold events are expected, because they are
        // raised per volume. Level 90 is cut to 76, one past the 75 levels, and the 9 for level_31
        // to 3. A time of 1 announces nothing, while 5 does in the second merge.
        CloudProgressData.SyncProgressData("""
            {"currentLevel":90,"levels":{"level_01":3,"level_02":3,"level_30":3,"level_31":9},"leaderboardTimes":{"leaderboard_time_01":1}}
            """u8.ToArray());
        Assert.Equal(["gold 1", "gold 2"], events);
        var record = CloudProgressData.GetProgressData(CloudProgressData.GetCurrentByteData());
        Assert.Equal((76, 3), (record.CurrentLevel, record.Levels[30]));

        CloudProgressData.SyncProgressData("""{"levels":{"level_45":1},"leaderboardTimes":{"leaderboard_time_01":5}}"""u8.ToArray());
        Assert.Equal(["gold 1", "gold 2", "boss", "times"], events);
    }

    [FreshFact]
    public void TheSyncWaitsForTheNetworkAndRunsAgainWhenTheFocusReturns()
    {
        Network.IsReachable = false;
        BootServices();
        // Leaves time for the sign-in to finish, so the missing file shows a sync held back by the
        // network and not by the sign-in.
        Seconds(1);
        Assert.True(CloudProgress.IsSignedIn);
        Assert.False(File.Exists(SnapshotPath));

        Network.IsReachable = true;
        Assert.True(UntilSyncEnds());

        File.WriteAllText(SnapshotPath, Stored);
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        Assert.True(UntilSyncEnds());
        Assert.Equal(20, LevelIndex.Open);
    }

    [FreshFact]
    public void AResetInTheMiddleOfASyncIsNotUndoneByIt()
    {
        File.WriteAllText(SnapshotPath, Stored);
        BootServices();
        // By now the sync is under way with the old progress. The reset must make it end as
        // failed, with neither level 20 adopted nor the file overwritten.
        Until(() => Logged.Exists(line => line.Contains("Reading cloud data")));
        CloudProgress.OnResetGame();
        Assert.False(UntilSyncEnds());
        Assert.Equal((1, Stored), (LevelIndex.Open, File.ReadAllText(SnapshotPath)));
    }

    [FreshFact]
    public void TheOfferComesAgainAfterFifteenLevelsOrAReset()
    {
        BootServices(firstStart: true);
        Assert.True(CloudOfferManager.IsCloudOfferNeeded);
        CloudOfferManager.OnCloudOffered();
        // The offer is checked before each of the 15 passes, so it must stay away after 14 and
        // return after the fifteenth.
        for (int passed = 0; passed < 15; passed++)
        {
            Assert.False(CloudOfferManager.IsCloudOfferNeeded);
            CloudOfferManager.OnLevelPassed();
        }

        Assert.True(CloudOfferManager.IsCloudOfferNeeded);
        CloudOfferManager.OnSignOutClicked();
        Assert.False(CloudOfferManager.IsCloudOfferNeeded);
        CloudProgress.OnResetGame();
        Assert.True(CloudOfferManager.IsCloudOfferNeeded);
    }

    /// <summary>
    /// Passes calls on to the real service, except where FailingStep names the step to spoil. Null
    /// matches no step, so clearing it mends the service.
    /// </summary>
    sealed class FailingSavedGames(ISavedGames real) : ISavedGames
    {
        public string? FailingStep { get; set; }

        public void Open(string name, Func<SnapshotConflict, SnapshotResolution?> resolve, Action<ServiceStatus, ISnapshot?> done) =>
            real.Open(name, resolve, (status, snapshot) => done(Spoil("open", status), snapshot));

        /// <summary>
        /// For "closed" the snapshot is marked as not open before the read. The data still arrives,
        /// and the failure shows only later, when the commit needs an open snapshot.
        /// </summary>
        public void Read(ISnapshot snapshot, Action<ServiceStatus, byte[]> done)
        {
            ((SnapshotFile)snapshot).IsOpen = FailingStep != "closed";
            real.Read(snapshot, (status, data) => done(Spoil("read", status), data));
        }

        public void Commit(ISnapshot snapshot, string description, byte[] data, Action<ServiceStatus> done)
        {
            if (FailingStep == "commit")
            {
                // The real commit is not called, so nothing reaches the disk. The answer goes
                // through Later and not from inside this call.
                Later.Do(() => done(ServiceStatus.Unavailable));
            }
            else
            {
                real.Commit(snapshot, description, data, done);
            }
        }

        public void SetAside(ISnapshot snapshot) => real.SetAside(snapshot);

        ServiceStatus Spoil(string step, ServiceStatus status) => step == FailingStep ? ServiceStatus.Unavailable : status;
    }
}
