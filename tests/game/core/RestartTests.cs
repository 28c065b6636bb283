/*
 * Checks that progress outlives the process state. The test runs First and then Second on one
 * temporary folder, each in a fresh context, so what Second reads can only have come from disk.
 */
namespace Kobbler.Tests;

public class RestartTests
{
    [Fact]
    public async Task ProgressSurvivesIntoAnotherRun()
    {
        using var folder = new TemporaryFolder();
        foreach (string run in new[] { nameof(Runs.First), nameof(Runs.Second) })
        {
            // Awaited one by one, because Second needs the files that First leaves behind.
            await FreshContext.Run(typeof(Runs), [], typeof(Runs).GetMethod(run)!, [folder.Path]);
        }
    }

    /// <summary>Two runs of the game that share nothing but the data folder.</summary>
    public class Runs : GameTest
    {
        public void First(string folder)
        {
            Boot(new HostOptions { DataFolder = folder });
            StartFixture(FlowTests.Level);
            Frames();
            MedalsManager.CurrentLevelMedalReceived = 2;
            GameManager.SendEvent("LevelPassed");
            AudioManager.MusicEnabled = false;
            PlayerSkins.UnlockSkin(4, check: false);
            PlayerSkins.SetSkinIndex(1, 4);
        }

        public void Second(string folder)
        {
            Boot(new HostOptions { DataFolder = folder }, firstStart: true);
            StartGame();
            // Passing level 1 with medal 2 opened level 2, and skin 4 stayed selected.
            Assert.Equal((2, 2, 4), (LevelIndex.Open, MedalsManager.GetLevelMedal(1), PlayerSkins.GetLoadedSkinIndex(1)));
            Assert.Equal(0, Music.Volume);
        }
    }
}
