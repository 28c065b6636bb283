namespace Kobbler.Game;

/// <summary>How a request to a service ended.</summary>
public enum ServiceStatus
{
    Success,
    NotSignedIn,
    Unavailable,
    BadData,
}
