/*
 * Checks what developer mode lets through and how remote settings can take it away. The mode is
 * flipped by DeveloperMode.Switch after Boot, and the log, the panel and the test switches are
 * read on either side of it. The source of the remote settings has to be in the options given to
 * Boot.
 */
namespace Kobbler.Tests;

public sealed class DeveloperTests : GameTest
{
    [FreshFact]
    public void TheDebugLogAndTheTestSwitchesWorkOnlyInDeveloperMode()
    {
        Boot();
        // Both switches are set while the mode is off. They read as off until then, yet take
        // effect below without being set again, so the choice is kept and only hidden.
        SROptions.DrawSafeArea = true;
        SROptions.Switches.Single(option => option.Label == "Dev Log").Set(true);
        SRHelper.Debug("Weather", "Sky", "grey");
        Frames();
        Assert.False(SROptions.DrawSafeArea);
        Assert.Empty(DebugPanel.Fields);
        Assert.DoesNotContain(Logged, line => line.Contains("Weather"));

        DeveloperMode.Switch();
        // The call comes from a worker thread. Its line is in the log at once, while the panel's
        // field is read only after a frame.
        Task.Run(() => SRHelper.Debug("Weather", "Sky", "blue", "at last")).Wait();
        Assert.Contains("Weather Sky: blue, at last", Logged);
        Frames();
        Assert.Equal("blue", DebugPanel.Fields.Single(field => field.Name == "Weather Sky").Text);
        Assert.True(SROptions.DrawSafeArea && SavedValues.Store.Get("DevLogCategoryPin", false));

        DeveloperMode.Switch();
        // The pin goes with the mode and comes back with it.
        Assert.False(DebugPanel.IsPinned("Dev"));
        DeveloperMode.Switch();
        Assert.True(DebugPanel.IsPinned("Dev"));
    }

    /// <summary>
    /// A cooldown that is no number falls back to 120 without spoiling the 3 lives beside it.
    /// Broken JSON, an array or a missing file leaves the 5 lives. The versions "1.6" and "1.60"
    /// are not alike: only the second forbids the mode.
    /// </summary>
    [FreshTheory]
    [InlineData("""{ "FullLivesAmount": 3, "InterstitialCooldown": "soon", "DeveloperVersion": "1.6" }""", "Settings fetched", 3, true)]
    [InlineData("""{ "FullLivesAmount": 3, "DeveloperVersion": "1.60" }""", "Settings fetched", 3, false)]
    [InlineData("""{ "FullLivesAmount": 3, """, "status: BadContent", 5, true)]
    [InlineData("[3]", "status: BadContent", 5, true)]
    [InlineData(null, "status: Unreachable", 5, true)]
    public void RemoteSettingsApplyOnlyWhenFetchedAndMayForbidDeveloperMode(string? json, string outcome, int lives, bool allowed)
    {
        using var folder = new TemporaryFolder();
        if (json != null)
        {
            File.WriteAllText(folder["remote.json"], json);
        }

        Boot(new HostOptions { Settings = Settings.Load() with { RemoteSettingsSource = folder["remote.json"] } });
        // The mode is asked for before the outcome is awaited, so a forbidding version must leave
        // it off even so.
        DeveloperMode.Switch();
        Until(() => Logged.Exists(line => line.StartsWith("Remote Settings") && line.Contains(outcome)));
        Assert.Equal((lives, 120), (LivesManager.FullLives, RemoteSettings.InterstitialCooldown));
        Assert.Equal(allowed, DeveloperMode.Enabled);

        // An allowed mode is turned off by this second switch, while a forbidden one must not be
        // turned on by it.
        DeveloperMode.Switch();
        Assert.Equal((false, !allowed), (DeveloperMode.Enabled, DeveloperMode.Forbidden));
    }
}
