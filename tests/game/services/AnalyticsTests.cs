/*
 * Checks what analytics events look like on arrival, when they are held or dropped, and how their
 * files behave. The first test lets events run through to the local back ends and reads them back
 * from JSON lines with Events. Two others replace a back end with ScriptedService, which notes the
 * calls it receives in order, so timing and order can be compared directly. File writes happen in
 * the background, so tests wait for the disk before looking at the folder.
 */
using System.Text.Json.Nodes;

namespace Kobbler.Tests;

public class AnalyticsTests : ServicesTest
{
    [FreshFact]
    public void TheSevenEventsReachBothBackEndsWithTheirTypes()
    {
        // Sent before either back end has started.
        BootServices(firstStart: true);
        // The age is still unknown here. The event is delivered later but must keep Unknown, so
        // its parameters are fixed when it is sent.
        AnalyticsManager.SendLevelStartedEvent(1);
        PlayerAge.SetAgeRankAsTeen();
        AnalyticsManager.SendTimeLevelStartedEvent(2);
        AnalyticsManager.SendLevelCompletedEvent(3, true, false, 4);
        AnalyticsManager.SendTimeLevelPassedEvent(5, 2);
        AnalyticsManager.SendNotificationTappedEvent("RETENTION7");
        Seconds(3);
        Assert.Contains(Logged, line => line.Contains("Consent checked"));

        // The start-up's own permission step has been refused meanwhile.
        AnalyticsManager.SendNotificationsPermissionAnswered(true);
        // This back end receives whole numbers and booleans as Int64, with true as 1, and the
        // timer as Double.
        Assert.Equal(
            [
                "levelStarted levelIndex:Int64=1 ageRank:String=Unknown",
                "ageRankSelected ageRank:String=Teen",
                "timeLevelStarted levelIndex:Int64=2 ageRank:String=Teen",
                "levelCompleted levelIndex:Int64=3 completedWithSkip:Int64=1 completedForTheFirstTime:Int64=0 " +
                "goldMedalsAfterThat:Int64=4 ageRank:String=Teen levelTimer:Double=0",
                "timeLevelPassed levelIndex:Int64=5 attemptTimeMedal:Int64=2 ageRank:String=Teen levelTimer:Double=0",
                "notificationTapped tappedNotificationName:String=RETENTION7",
                "notificationsPermissionAnswered notificationsAllowed:Int64=0",
                "notificationsPermissionAnswered notificationsAllowed:Int64=1",
            ],
            Events("logger"));
        // The recorder gets the same events in the same order with their own types: Int32, Boolean
        // and Single.
        Assert.Equal(
            [
                "levelStarted levelIndex:Int32=1 ageRank:String=Unknown",
                "ageRankSelected ageRank:String=Teen",
                "timeLevelStarted levelIndex:Int32=2 ageRank:String=Teen",
                "levelCompleted levelIndex:Int32=3 completedWithSkip:Boolean=true completedForTheFirstTime:Boolean=false " +
                "goldMedalsAfterThat:Int32=4 ageRank:String=Teen levelTimer:Single=0",
                "timeLevelPassed levelIndex:Int32=5 attemptTimeMedal:Int32=2 ageRank:String=Teen levelTimer:Single=0",
                "notificationTapped tappedNotificationName:String=RETENTION7",
                "notificationsPermissionAnswered notificationsAllowed:Boolean=false",
                "notificationsPermissionAnswered notificationsAllowed:Boolean=true",
            ],
            Events("recorder"));
    }

    [FreshFact]
    public void ABackEndThatFailsToStartDropsItsEventsAndHoldsNothingUp()
    {
        BootServices();
        var service = new ScriptedService { Broken = true };
        // One object plays both back ends, so a call from either side would show up in its list.
        OnlineServices.Current = OnlineServices.Current with { EventLogger = service, EventRecorder = service };
        AnalyticsManager.SendLevelStartedEvent(1);
        // Both start-ups must come to an end despite the failures, or this wait would not finish.
        Until(() => !FirebaseAnalyticsManager.Initializing && !EngineAnalyticsManager.Initializing);
        AnalyticsManager.SendLevelStartedEvent(2);
        Frames(2);
        // Covers the event queued during the start-up as well as the one sent after it failed.
        Assert.Empty(service.Calls);
    }

    [FreshFact]
    public void NothingIsFlushedUntilTheDeviceIsOnlineAndTheConsentIsRefused()
    {
        // Set before booting, so that the start-up already finds the device offline.
        Network.IsReachable = false;
        BootServices(new HostOptions { Variant = GameVersion.BuildVersionType.iOSFree });
        var service = new ScriptedService();
        OnlineServices.Current = OnlineServices.Current with { EventRecorder = service };
        Seconds(3);
        AnalyticsManager.SendLevelStartedEvent(1);
        Network.IsReachable = true;
        Seconds(0.9f);
        // While offline the event is recorded but not flushed, and 0.9 seconds after the
        // connection returns nothing has changed yet.
        Assert.Equal(["levelStarted"], service.Calls);
        Seconds(0.2f);
        AnalyticsManager.SendTimeLevelStartedEvent(1);
        // Within the next 0.2 seconds the consent is refused; the event sent after that is the
        // first to be followed by a flush. Of the two consents the service lists, just pipl is
        // answered.
        Assert.Equal(["levelStarted", "pipl False", "timeLevelStarted", "flush"], service.Calls);
    }

    [FreshFact]
    public void AnEventFileNeverOutgrowsItsCap()
    {
        var file = new EventFile(Path.Combine(DataFolder, "analytics-capped.jsonl"), sizeCap: 1000);
        for (int level = 1; level <= 75; level++)
        {
            file.Append(AnalyticsEvent.LevelStarted(level, "Teen"), default);
        }

        BackgroundDisk.WaitUntilIdle();
        // The lower bound of 1 also rules out an empty file left over from changing files.
        Assert.All(Directory.GetFiles(DataFolder), path => Assert.InRange(new FileInfo(path).Length, 1, 1000));
        // Two files remain after 75 events, so older ones are discarded and the pair together
        // stays within 2000 bytes.
        Assert.Equal(2, Directory.GetFiles(DataFolder).Length);
        // The newest event must be the last line of the current file, not of the one set aside.
        Assert.Contains("=75", Events("capped").Last());
    }

    [FreshTheory]
    [InlineData("save the profile")]
    [InlineData("note an analytics event")]
    public void AWriteRefusedAsTheGameClosesIsLoggedThoughNoFrameFollows(string purpose)
    {
        // A file where the folder should be.
        string gone = Path.Combine(DataFolder, "gone");
        File.WriteAllText(gone, "");
        if (purpose == "save the profile")
        {
            // Loading from an impossible path still has to hand back a usable profile; the failure
            // belongs to the save.
            LocalProfile profile = LocalProfile.Load(Path.Combine(gone, "profile.json"));
            profile.Steps[3] = 1;
            profile.Save();
        }
        else
        {
            new EventFile(Path.Combine(gone, "analytics-closing.jsonl")).Append(AnalyticsEvent.LevelStarted(1, "Teen"), default);
        }

        // All that closing does: wait for the disk.
        BackgroundDisk.WaitUntilIdle();
        // No frame has run since the write was queued, so the failure must reach the log during
        // the wait itself.
        Assert.Contains(Logged, line => line.StartsWith($"Could not {purpose}: ", StringComparison.Ordinal));
    }

    /// <summary>The events that reached a back end's file, once the disk has caught up with them.</summary>
    IEnumerable<string> Events(string backEnd)
    {
        BackgroundDisk.WaitUntilIdle();
        // Turns a JSON line into its name followed by name:type=value for the parameters, in file
        // order, so type and order are part of the comparison.
        return
            from line in File.ReadAllLines(Path.Combine(DataFolder, $"analytics-{backEnd}.jsonl"))
            let json = JsonNode.Parse(line)!
            select $"{json["name"]} {string.Join(' ', json["parameters"]!.AsArray().Select(p => $"{p!["name"]}:{p["type"]}={p["value"]}"))}";
    }

    sealed class ScriptedService : IEventLogger, IEventRecorder
    {
        public bool Broken { get; init; }

        public List<string> Calls { get; } = [];

        public bool IsInitialized => !Broken;

        /// <summary>
        /// Throws on a pool thread whether or not Broken is set, so the failure reaches the caller
        /// through the task.
        /// </summary>
        public Task<ServiceStatus> CheckAndFixDependencies() =>
            Task.Run(ServiceStatus () => throw new IOException("On another thread."));

        /// <summary>
        /// The broken case returns a failed task instead of throwing directly, which the caller
        /// sees on awaiting it.
        /// </summary>
        public Task Initialize() => Broken ? Task.FromException(new IOException()) : Task.CompletedTask;

        /// <summary>
        /// The second name is there to show that the game answers pipl and leaves others alone.
        /// </summary>
        public Task<IReadOnlyList<string>> GetRequiredConsents() => Task.FromResult<IReadOnlyList<string>>(["pipl", "other"]);

        public void SetCollectionEnabled(bool enabled) => Calls.Add("collect");

        public void LogEvent(AnalyticsEvent analyticsEvent) => Calls.Add(analyticsEvent.Name);

        public void ProvideOptInConsent(string identifier, bool given) => Calls.Add($"{identifier} {given}");

        public void Record(AnalyticsEvent analyticsEvent) => Calls.Add(analyticsEvent.Name);

        public void Flush() => Calls.Add("flush");
    }
}
