/*
 * Checks reminders and review requests against the local stand-alone clients, which record what
 * the game asked of them. Losing focus schedules the reminders, and regaining it clears them and
 * reports a tapped one. A review is prepared by a passed boss level and launched by RateApp.Show.
 * The last test repeats these triggers on a television and on another store's build, where nothing
 * may be asked.
 */
namespace Kobbler.Tests;

public class NotificationAndReviewTests : ServicesTest
{
    static LocalNotificationCentre Centre => (LocalNotificationCentre)OnlineServices.Current.Notifications;

    static List<string> ReviewRequests => ((LocalReviewClient)OnlineServices.Current.Review).Requests;

    [FreshFact]
    public void LeavingSchedulesFiveRemindersAndATapThatBringsThePlayerBackIsReported()
    {
        BootServices();
        StartGame();
        Assert.Equal(["LIVES", "RETENTION"], Centre.Channels.Keys);

        Runtime.SetFocus(false);
        DateTime now = OnlineServices.Current.Device.Now;
        // The days are compared exactly, so the clock must not advance between the scheduling and
        // the reading of Now.
        Assert.Equal([1, 3, 7, 14, 21], Centre.Scheduled.Select(reminder => (reminder.FireTime - now).TotalDays));
        Assert.Equal((Terms.Get("NOTIFICATION_2_TITLE"), "pain"), (Centre.Scheduled[1].Title, Centre.Scheduled[1].LargeIcon));

        // Index 3 is the reminder for day 14, hence RETENTION14 in the log. The tap must be set
        // before the focus returns, because that is when it is reported.
        Centre.Tapped = Centre.Scheduled[3];
        Runtime.SetFocus(true);
        Assert.Empty(Centre.Scheduled);
        Assert.Contains("Analytics Event: Notification RETENTION14 tapped", Logged);
    }

    [FreshFact]
    public void AReviewIsPreparedByABossLevelAndLaunchedOnce()
    {
        BootServices();
        StartFixture("name: Empty", level: 15);
        GameManager.SendEvent("LevelPassed");
        Until(() => RateApp.IsPrepared);
        // Repeated calls must add nothing: the second Prepare makes no new request, and the second
        // Show finds nothing prepared.
        RateApp.Prepare();
        RateApp.Show();
        Until(() => !RateApp.IsPrepared);
        RateApp.Show();
        Assert.Equal(["connect", "request", "launch"], ReviewRequests);
    }

    [FreshTheory]
    [InlineData(GameVersion.BuildVersionType.AndroidGooglePlay, DeviceKind.Tv)]
    [InlineData(GameVersion.BuildVersionType.AndroidAmazonAppstore, DeviceKind.Handheld)]
    public void ElsewhereTheStartUpGoesOnAndNothingIsAsked(GameVersion.BuildVersionType variant, DeviceKind device)
    {
        BootServices(new HostOptions { Variant = variant, Device = device });
        StartGame();
        RateApp.Prepare();
        Runtime.SetFocus(false);
        Assert.Equal(NotificationPermission.NotRequested, Centre.Permission);
        Assert.Empty(Centre.Scheduled);
        Assert.Empty(ReviewRequests);
        // The cloud sign-in depends on the store and not on the device, so the television is
        // signed in and the other build is not.
        Assert.Equal(GameVersion.IsAndroidGooglePlayVersion, CloudProgress.IsSignedIn);
    }
}
