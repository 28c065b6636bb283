/*
 * Checks achievements, the local profile behind them and the time-attack total. Tests boot the
 * services, feed them direct calls or raised game events, and then read recorded steps, earned
 * feats or the profile file. Counting depends on being signed in, so Start waits for sign-in
 * before a test raises its events. Profile writes run in the background, so a test waits for the
 * disk or closes the services before it reads the file.
 */
namespace Kobbler.Tests;

public class AchievementTests : ServicesTest
{
    [FreshFact]
    public void EachAchievementHasItsTextsItsBadgeAndAnIdentifierOfItsOwn()
    {
        BootServices();
        // Sorting and comparing with 1 to 80 catches a gap as well as a duplicate index.
        Assert.Equal(Enumerable.Range(1, 80), AchievementCatalogue.All.Select(achievement => achievement.Index).Order());
        Assert.All(AchievementCatalogue.All, achievement =>
        {
            Assert.True(Terms.Has(achievement.TitleTerm) && Terms.Has(achievement.DescriptionTerm));
            Assert.Equal(18, achievement.Id.Length);
            // Looking an achievement up by its own identifier must return that same one, which
            // fails if two share an identifier.
            Assert.Equal(achievement, AchievementCatalogue.Find(AchievementIds.GetId(achievement.Index)!));
            // Nothing is asserted on the layout; it is enough that it completes without throwing.
            Badge.Layout(achievement, earned: false);
        });
        Assert.All(
            AchievementSaves.PartLevels,
            parts => Assert.Equal(parts.Value.Length, AchievementCatalogue.Get(parts.Key).TotalSteps));
        Assert.All((int[])[-5, 0, 81], index => Assert.Null(AchievementIds.GetId(index)));
    }

    [FreshFact]
    public void ASkinNeedsExactlyItsStepsAndNoService()
    {
        BootServices(new HostOptions { Variant = GameVersion.BuildVersionType.WebGLVolume2Zindle });
        AchievementsAndLeaderboard.SetAchievementSteps(15, 14);
        AchievementsAndLeaderboard.SetAchievementSteps(15, 16);
        // Neither 14 nor 16 steps unlock the skin: the count has to equal 15, not just reach it.
        Assert.False(PlayerSkins.IsSkinUnlocked(3));
        AchievementsAndLeaderboard.SetAchievementSteps(15, 15);
        Assert.True(PlayerSkins.IsSkinUnlocked(3));
        // The skin was unlocked although the service recorded no steps for this achievement.
        Assert.Equal(0, Steps(15));
    }

    [FreshFact]
    public void TheServiceKeepsItsBestRecordsOnDiskThroughAReset()
    {
        BootServices();
        UntilSyncEnds();
        AchievementSaves.SetAchievementForLevelStep(44, 6);
        AchievementSaves.SetAchievementForLevelStep(44, 5);
        AchievementSaves.SetAchievementForLevelStep(44, 25);
        AchievementsAndLeaderboard.ReportLeaderboardTotalTime(3.5f);
        // 3.5 seconds are kept as 4000 and 2.5 as 2000 below, so times are stored in whole seconds
        // and both halves go to the even one.
        Assert.Equal(4000, Profile.BestTotalMilliseconds);
        AchievementsAndLeaderboard.ReportLeaderboardTotalTime(2.5f);

        AchievementSaves.ResetAllAchievementSaves();
        // After the reset just one level is reported, yet the stored count must stay at 2, because
        // the service does not go down.
        AchievementSaves.SetAchievementForLevelStep(44, 12);
        // The real total is far longer than two seconds, so it must not replace the better 2000.
        LeaderboardTimeAttack.ReportLeaderboardTotalTime();
        // Closing comes before the load so that the file holds the final state.
        LocalServices.Close();
        var stored = LocalProfile.Load(Path.Combine(DataFolder, "profile.json"));
        Assert.Equal((2, 2000), (stored.Steps[44], stored.BestTotalMilliseconds));
    }

    [FreshTheory]
    [InlineData("{\n  \"signedOut\": true,\n  \"steps\": {\n    \"3\": 2,\n    \"44\": 7\n  },\n  \"bestTotalMilliseconds\": 1234\n}", true, 1234L)]
    [InlineData("{\"signedOut\":true}", true, null)]
    [InlineData("{}", false, null)]
    public void AProfileOnDiskLoadsWithWhatItLeavesOutAtItsDefaultsAndIsWrittenBackInTheSameForm(
        string text, bool signedOut, long? best)
    {
        string path = Path.Combine(DataFolder, "profile.json");
        File.WriteAllText(path, text);
        LocalProfile profile = LocalProfile.Load(path);
        Assert.Equal((signedOut, best), (profile.SignedOut, profile.BestTotalMilliseconds));
        // A file that merely lacks entries is valid and must not be set aside as damaged.
        Assert.False(File.Exists(path + ".unreadable1"));

        // These assignments bring the three cases to the same content, so one expected text serves
        // them all, and it equals the first case's input.
        profile.Steps[3] = 2;
        profile.Steps[44] = 7;
        profile.SignedOut = true;
        profile.BestTotalMilliseconds = 1234;
        profile.Save();
        BackgroundDisk.WaitUntilIdle();
        Assert.Equal(
            "{\n  \"signedOut\": true,\n  \"steps\": {\n    \"3\": 2,\n    \"44\": 7\n  },\n  \"bestTotalMilliseconds\": 1234\n}",
            File.ReadAllText(path));
    }

    /// <summary>
    /// One text is cut off; the other is well-formed JSON whose steps are null, which counts as
    /// damage too.
    /// </summary>
    [FreshTheory]
    [InlineData("{\"steps\":{\"1\":")]
    [InlineData("{\"steps\":null}")]
    public void ADamagedProfileIsSetAside(string text)
    {
        File.WriteAllText(Path.Combine(DataFolder, "profile.json"), text);
        BootServices();
        Assert.True(UntilSyncEnds());
        // The damaged text is preserved under a new name, and the sync still completed without it.
        Assert.Equal(text, File.ReadAllText(Path.Combine(DataFolder, "profile.json.unreadable1")));
    }

    [FreshTheory]
    [InlineData("RollBox", true)]
    [InlineData("Player", false)]
    public void ABossCountsItsFixedEnemiesAndIsFlawlessUnlessThePlayerWasHurt(string hurt, bool flawless)
    {
        Start($"objects: [{{ name: Victim, tag: {hurt} }}]", level: 15);
        MedalsManager.SetLevelMedal(15, 1);
        Events.Raise<CharacterHealth>("CharacterDamaged", Named("Victim"), 2);
        GameManager.SendEvent("LevelPassed");
        // Passing level 15 adds six steps to achievement 50 without six enemies in the fixture.
        // Feat 9 is earned either way, while 41 is lost when the damaged object carries the Player
        // tag.
        Assert.Equal((6, true, flawless), (Steps(50), Feats.IsEarned(9, 15), Feats.IsEarned(41, 15)));
    }

    [FreshFact]
    public void FiveDeathsAddUpOverAttemptsButNotOverLevelsOrWhileSignedOut()
    {
        void Drown(int times, string? thenExit = null)
        {
            for (int i = 0; i < times; i++)
            {
                Events.Raise<CharacterSwim>("PlayerSwim");
            }

            if (thenExit != null)
            {
                GameManager.SendEvent(thenExit);
                UntilNextAttempt();
            }
        }

        Start("name: Empty", level: 2);
        // Passing the level drops these four. Had they carried over, the next four would already
        // have completed a set of five.
        Drown(4, thenExit: "LevelPassed");
        // A loss keeps its four for the following attempt.
        Drown(4, thenExit: "PlayerBallsKilled");
        CloudProgress.SignOut();
        Drown(1);
        CloudProgress.SignIn(canAsk: true);
        // Counting resumes with the sign-in finished; the death while signed out must be missing,
        // or the total would already be five.
        UntilSyncEnds();
        Assert.Equal(0, Steps(11));
        Drown(1);
        Assert.Equal(1, Steps(11));
    }

    [FreshTheory]
    [InlineData(9.5f, true)]
    [InlineData(10.5f, false)]
    public void TheTimerRunsFromTheFirstMoveAndOnOverALoss(float secondAttempt, bool earned)
    {
        Start("AchievementPassLevelsWithCondition38: {}", level: 7);
        // These five idle seconds come before the timer starts and must not count; with them even
        // the faster case would come to 24.5.
        Seconds(5);
        AchievementLevelTimer.StartTimerForTimeAchievementLevels();
        Seconds(10);
        Events.Raise<Checkpoint>("CheckpointChecked", 1);
        GameManager.SendEvent("PlayerBallsKilled");
        UntilNextAttempt();
        AchievementLevelTimer.StartTimerForTimeAchievementLevels();
        // Ten seconds from the lost attempt are added: 19.5 in total earns the feat and 20.5 does
        // not, so the limit lies between them.
        Seconds(secondAttempt);
        GameManager.SendEvent("LevelPassed");
        Assert.Equal(earned, Feats.IsEarned(38, 7));

        UntilNextAttempt();
        AchievementLevelTimer.StartTimerForTimeAchievementLevels();
        Seconds(1);
        // Once the level is passed, starting the timer again leaves it at 0.
        Assert.Equal(0, AchievementLevelTimer.Timer);
    }

    [FreshFact]
    public void TheTotalCountsUnracedLevelsByTheirMedals()
    {
        BootServices();
        // A level without a time of its own counts as two and a half times its average.
        float unraced = 2.5f * LevelIndex.All.Sum(TimeMode.AverageLevelTime);
        Assert.Equal(unraced, LeaderboardTimeAttack.GetTotalTime(), 0.05f);

        TimeMedalsManager.SetLevelTimeMedal(3, 3);
        Assert.True(LeaderboardTimeAttack.ImproveLevelTimesWithMedals());
        // Medal 3 puts level 3 at its plain average, which takes 1.5 averages off the total. The
        // tolerance absorbs float rounding over the sum.
        Assert.Equal(unraced - 1.5f * TimeMode.AverageLevelTime(3), LeaderboardTimeAttack.GetTotalTime(), 0.05f);
        // An equal time is no improvement; it has to be shorter.
        Assert.False(LeaderboardTimeAttack.ImproveLevelTime(3, SavedValues.GetLevelTime(3)));
        Assert.True(LeaderboardTimeAttack.ImproveLevelTime(3, LeaderboardTimeAttack.GetLevelTimeForDebugPass(3)));

        LeaderboardTimeAttack.ResetLevelTimes();
        Assert.Equal(unraced, LeaderboardTimeAttack.GetTotalTime(), 0.05f);
    }

    void Start(string yaml, int level)
    {
        BootServices();
        StartFixture($"CheckpointIndex: {{}}\n{yaml}", level);
        Until(() => CloudProgress.IsSignedIn);
    }
}
