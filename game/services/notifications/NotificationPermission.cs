namespace Kobbler.Game;

/// <summary>Whether the game may post notifications.</summary>
public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedWithoutAskingAgain,
    RequestPending,
}
