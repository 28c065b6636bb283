namespace Kobbler.Game;

/// <summary>Notifications.</summary>
public static class MobileNotifications
{
    public static void RequestPermissionIfNeeded() => GameManager.SendEvent("NotificationPermissionFinished");
}
