namespace Kobbler.Game;

/// <summary>The system's local notifications.</summary>
public interface INotificationCentre
{
    NotificationPermission Permission { get; }

    /// <summary>The notification whose tap opened the game, if one did.</summary>
    Notification? Tapped { get; }

    void Initialize();

    /// <summary>Replaces a channel of the same identifier.</summary>
    void RegisterChannel(NotificationChannel channel);

    void DeleteChannel(string id);

    void Schedule(Notification notification);

    /// <summary>Cancels the scheduled notifications and removes those on show.</summary>
    void CancelAll();

    /// <summary><see cref="Permission"/> is pending until the player has answered.</summary>
    void RequestPermission();
}
