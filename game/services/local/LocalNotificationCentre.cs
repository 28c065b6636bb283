/*
 * Holds notification state in memory, where callers can read the channels, the schedule and the
 * permission back. Only the permission changes by itself, on a frame after RequestPermission.
 */
namespace Kobbler.Game;

/// <summary>Keeps the channels and the schedule, and shows nothing. The player is never asked, so permission is denied.</summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    public Dictionary<string, NotificationChannel> Channels { get; } = [];

    public List<Notification> Scheduled { get; } = [];

    public NotificationPermission Permission { get; private set; }

    public Notification? Tapped { get; set; }

    public void Initialize() => Scheduled.Clear();

    /// <summary>
    /// Registering an id again replaces its channel, where Add would throw.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    public void DeleteChannel(string id) => Channels.Remove(id);

    public void Schedule(Notification notification) => Scheduled.Add(notification);

    public void CancelAll()
    {
        // Also forgets the tapped notification, which Initialize leaves in place.
        Scheduled.Clear();
        Tapped = null;
    }

    public void RequestPermission()
    {
        // Callers see RequestPending until the later frame turns it into Denied.
        Permission = NotificationPermission.RequestPending;
        Later.Do(() => Permission = NotificationPermission.Denied);
    }
}
