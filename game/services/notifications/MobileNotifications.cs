/*
 * Ties the reminders to the window's focus: losing it schedules them, and gaining it reports the
 * tap that opened the game, then cancels them. Calls reach MobileNotificationsGooglePlay only in a
 * Google Play build on a device without a TV screen. Elsewhere scheduling and cancelling do
 * nothing, there is no tapped name, and a permission request goes straight to its closing event.
 */
namespace Kobbler.Game;

/// <summary>Schedules the reminders when the player leaves the game, and cancels them on the return.</summary>
public sealed class MobileNotifications : Component
{
    public static bool IsInited => IsSupported && MobileNotificationsGooglePlay.IsInited;

    static bool IsSupported => GameVersion.IsAndroidGooglePlayVersion && !GameVersion.HasTvScreen;

    public static void Init()
    {
        if (IsSupported && !IsInited)
        {
            MobileNotificationsGooglePlay.Init();
        }
    }

    /// <summary>Always ends by sending "NotificationPermissionFinished" to the flow, at once or after the answer.</summary>
    public static void RequestPermissionIfNeeded() => Runtime.Launch(RequestPermission());

    /// <summary>
    /// The scheduler counts n from 1 to the number of its icons. A further reminder needs a case
    /// here, or its delay is 0 and it is due at once.
    /// </summary>
    public static float GetRetentionNotificationDays(int n) => n switch
    {
        1 => RemoteSettings.RetentionDaysNotification1,
        2 => RemoteSettings.RetentionDaysNotification2,
        3 => RemoteSettings.RetentionDaysNotification3,
        4 => RemoteSettings.RetentionDaysNotification4,
        5 => RemoteSettings.RetentionDaysNotification5,
        _ => 0,
    };

    public static void ScheduleAllNeededNotifications()
    {
        if (IsInited)
        {
            MobileNotificationsGooglePlay.ScheduleRetentionNotifications();
        }
    }

    public static void CancelAllNotifications()
    {
        if (IsSupported)
        {
            MobileNotificationsGooglePlay.CancelAllNotifications();
        }
    }

    public static string? GetTappedNotificationName() =>
        IsSupported ? MobileNotificationsGooglePlay.GetTappedNotificationName() : null;

    public static void SendNotificationTappedEventIfNeeded()
    {
        if (GetTappedNotificationName() is { } name)
        {
            AnalyticsManager.SendNotificationTappedEvent(name);
        }
    }

    protected override void OnStart()
    {
        // Comes before the focus handler, which already asks the notification centre for the tap
        // and cancels through it.
        Init();

        // The engine reports only changes, and a window usually opens with the focus.
        if (Runtime.HasFocus)
        {
            OnFocusChanged(true);
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            SendNotificationTappedEventIfNeeded();
            // Each loss of focus schedules a full set, so without this the sets would pile up.
            CancelAllNotifications();
        }
        else
        {
            ScheduleAllNeededNotifications();
        }
    }

    static async Task RequestPermission()
    {
        if (IsSupported)
        {
            await MobileNotificationsGooglePlay.RequestPermissionIfNeeded();
        }

        GameManager.SendEvent("NotificationPermissionFinished");
    }
}
