/*
 * Turns the game's reminders into calls on the current notification centre. Init prepares the
 * centre, deletes two channels, registers the two in use and only then sets IsInited.
 * ScheduleRetentionNotifications builds one reminder per icon and stores its whole days as
 * IntentData, from which GetTappedNotificationName later makes the name for analytics.
 * RequestPermissionIfNeeded runs apart from this and polls the centre until the player has
 * answered.
 */
namespace Kobbler.Game;

/// <summary>The game's channels and reminders, as the notification centre is told them.</summary>
static class MobileNotificationsGooglePlay
{
    const string RetentionChannel = "RETENTION";
    const string RetentionField = "Retention notifications";

    // The delays come from outside, and a date has an end.
    const float LongestDelayDays = 36500;

    /// <summary>
    /// The length sets how many reminders are scheduled. Another icon also needs a delay in
    /// GetRetentionNotificationDays and the two NOTIFICATION terms of its number.
    /// </summary>
    static readonly string[] RetentionIcons = ["cry", "pain", "wink", "cry", "wink"];

    static bool requestPermissionAllowed = true;

    public static bool IsInited { get; private set; }

    static INotificationCentre Centre => OnlineServices.Current.Notifications;

    public static void Init()
    {
        Centre.Initialize();
        Centre.DeleteChannel("KBL_LIFES_REFILLED");
        Centre.DeleteChannel("ID");
        RegisterChannels();
        DebugPermission();
        IsInited = true;
    }

    /// <summary>Asks at most once a run.</summary>
    public static async Task RequestPermissionIfNeeded()
    {
        // Both denied states still lead to a request. One that is already pending makes this
        // return without waiting for the answer.
        if (!requestPermissionAllowed || Centre.Permission is NotificationPermission.Allowed or NotificationPermission.RequestPending)
        {
            return;
        }

        requestPermissionAllowed = false;
        Centre.RequestPermission();
        DebugPermission();
        // The answer shows only as a change of Permission, so it is checked each frame, and
        // analytics hears of it once it is final.
        while (Centre.Permission == NotificationPermission.RequestPending)
        {
            await Wait.Frame;
        }

        DebugPermission();
        AnalyticsManager.SendNotificationsPermissionAnswered(Centre.Permission == NotificationPermission.Allowed);
    }

    public static void ScheduleRetentionNotifications()
    {
        // The language may have changed since the channels were named.
        RegisterChannels();
        List<string> dayTexts = [];
        for (int n = 1; n <= RetentionIcons.Length; n++)
        {
            float days = MobileNotifications.GetRetentionNotificationDays(n);
            // Used for the intent data and the log, while the fire time keeps the fraction. A
            // delay of 2.5 fires after 60 hours, but rounds to the even 2 and is reported as
            // "RETENTION2" when tapped.
            float wholeDays = MathF.Round(days, MidpointRounding.ToEven);
            // The clamp in the fire time makes a negative delay due at once.
            Centre.Schedule(new Notification
            {
                ChannelId = RetentionChannel,
                Title = Terms.Get($"NOTIFICATION_{n}_TITLE"),
                Text = Terms.Get($"NOTIFICATION_{n}_TEXT"),
                FireTime = OnlineServices.Current.Device.Now.AddDays(Math.Clamp(days, 0, LongestDelayDays)),
                SmallIcon = "star",
                LargeIcon = RetentionIcons[n - 1],
                Accent = new Color(0.95f, 0.85f, 0.15f, 1),
                CancelledByTap = true,
                ShownInForeground = false,
                IntentData = wholeDays.ToString("0"),
            });
            // Near-whole delays are logged without decimals: 3 stays "3", while 2.5 differs from
            // its rounding by 0.5 and gets two decimals.
            dayTexts.Add(MathF.Abs(days - wholeDays) < 0.01f ? wholeDays.ToString("0") : days.ToString("F2"));
        }

        Debug(RetentionField, $"Scheduled in {string.Join(' ', dayTexts)} days");
    }

    public static void CancelAllNotifications()
    {
        Centre.CancelAll();
        Debug("Lives notification", "", "All notifications canceled");
        Debug(RetentionField, "", "All notifications canceled");
        DebugPermission();
    }

    /// <summary>
    /// Reminders share one channel, so the days are appended to tell them apart. A tap from another
    /// channel gives just the channel's identifier.
    /// </summary>
    public static string? GetTappedNotificationName() => Centre.Tapped switch
    {
        null => null,
        { ChannelId: RetentionChannel } tapped => RetentionChannel + tapped.IntentData,
        var tapped => tapped.ChannelId,
    };

    static void RegisterChannels()
    {
        RegisterChannel("LIVES", "NOTIFICATION_LIVES_TITLE", "NOTIFICATION_LIVES_TEXT");
        RegisterChannel(RetentionChannel, "NOTIFICATION_3_TITLE", "NOTIFICATION_3_TEXT");
    }

    static void RegisterChannel(string id, string nameTerm, string descriptionTerm) => Centre.RegisterChannel(new(
        id, Terms.Get(nameTerm), Terms.Get(descriptionTerm),
        HighImportance: true, BypassesDoNotDisturb: false, Badge: false, Lights: false, Vibration: true, PublicOnLockScreen: true));

    static void DebugPermission() => Debug("Permission", Centre.Permission.ToString());

    static void Debug(string name, string text, string logText = "") => SRHelper.Debug("Notifications", name, text, logText);
}
