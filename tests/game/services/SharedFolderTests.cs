/*
 * Each Run starts an Installation in a fresh context and calls one of its methods by name, so
 * static state does not carry over and only files link the runs. The runs are awaited in turn,
 * because each reads what the earlier ones left. Installations differ in their data folder but
 * share the snapshot folder beside it. The tests check that progress converges and that an earned
 * skin returns at a sign-in.
 */
namespace Kobbler.Tests;

/// <summary>Whole runs of the game, one after another, on two data folders that share a snapshot folder.</summary>
public sealed class SharedFolderTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("kobbler-shared-");

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// The desk cannot know the laptop's progress until its second run. The laptop already merged
    /// the desk's in its first, so its last run shows that the result stays stable.
    /// </summary>
    [Fact]
    public async Task TwoInstallationsConverge()
    {
        await Run("desk", nameof(Installation.PlayStory));
        await Run("laptop", nameof(Installation.PlayTimeAttack));
        await Run("desk", nameof(Installation.HasBoth));
        await Run("laptop", nameof(Installation.HasBoth));
    }

    [Fact]
    public async Task ASkinIsEarnedAndComesBackAtASignInAfterTheProgressIsLost()
    {
        await Run("desk", nameof(Installation.EarnASkinAndSignOut));
        // Removes the local progress only. The shared snapshot folder and the desk's other files
        // stay for the next run.
        Array.ForEach(Directory.GetFiles(Path.Combine(root.FullName, "desk"), "progress.*"), File.Delete);
        await Run("desk", nameof(Installation.GetTheSkinBack));
    }

    /// <summary>
    /// CreateSubdirectory returns an existing folder as it is, so a repeated name continues that
    /// installation. GetMethod finds public methods only, so the scripts must be public.
    /// </summary>
    Task Run(string name, string script) =>
        FreshContext.Run(typeof(Installation), [root.CreateSubdirectory(name).FullName], typeof(Installation).GetMethod(script)!, []);

    sealed class Installation : ServicesTest
    {
        public Installation(string folder) => BootServices(With(new() { SnapshotFolder = "../both" }) with { DataFolder = folder });

        /// <summary>
        /// The values are chosen against PlayTimeAttack so that neither side wins throughout: this
        /// one has more stars and the higher level, the other more enemies and the faster time.
        /// </summary>
        public void PlayStory()
        {
            LevelIndex.Open = 16;
            MedalsManager.SetLevelMedal(15, 3);
            SavedValues.SetLevelTime(2, 30, true);
            (SavedValues.TotalStars, SavedValues.TotalEnemies) = (150, 4);
            Assert.True(UntilSyncEnds());
        }

        public void PlayTimeAttack()
        {
            LevelIndex.Open = 3;
            TimeMedalsManager.SetLevelTimeMedal(2, 3);
            SavedValues.SetLevelTime(2, 12.5f, true);
            (SavedValues.TotalStars, SavedValues.TotalEnemies) = (20, 60);
            Assert.True(UntilSyncEnds());
        }

        public void HasBoth()
        {
            Assert.True(UntilSyncEnds());
            Assert.Equal((16, 3, 3), (LevelIndex.Open, MedalsManager.GetLevelMedal(15), TimeMedalsManager.GetLevelTimeMedal(2)));
            Assert.Equal((12.5f, 150, 60), (SavedValues.GetLevelTime(2), SavedValues.TotalStars, SavedValues.TotalEnemies));

            // What came from the other one has reached this one's achievements and leaderboard.
            Assert.Equal((1, 1, 1, 150, 60), (Steps(9), Steps(14), Steps(56), Steps(54), Steps(50)));
            // The total is rounded to whole seconds before it becomes milliseconds. Round takes
            // halves to the even number, so 12.5 would give 12000.
            Assert.Equal((long)MathF.Round(LeaderboardTimeAttack.GetTotalTime()) * 1000, Profile.BestTotalMilliseconds);
        }

        public void EarnASkinAndSignOut()
        {
            UntilSyncEnds();
            var unlocks = WatchSkins();
            AchievementsAndLeaderboard.UnlockAchievement(13);
            // No frame runs after the unlock, so the event must come within the call itself. False
            // marks the skin as newly earned and not restored.
            Assert.Equal([(8, false)], unlocks);
            // The reset also signs the player out, and the next run relies on starting signed out.
            CloudProgress.OnResetGame();
        }

        public void GetTheSkinBack()
        {
            var unlocks = WatchSkins();
            // Gives the start-up time to sign in by itself, which it must not do after the reset.
            Seconds(1);
            Assert.False(CloudProgress.IsSignedIn);
            Assert.False(PlayerSkins.IsSkinUnlocked(8));

            CloudProgress.SignIn(canAsk: true);
            UntilSyncEnds();
            Assert.Equal([(8, true)], unlocks);
        }

        /// <summary>
        /// The returned list keeps filling as events arrive, so it must be requested before the
        /// step that unlocks a skin.
        /// </summary>
        static List<(int, bool)> WatchSkins()
        {
            List<(int, bool)> unlocks = [];
            PlayerSkins.SkinUnlocked += (skin, restored) => unlocks.Add((skin, restored));
            return unlocks;
        }
    }
}
