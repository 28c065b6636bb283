namespace Kobbler.Game;

/// <summary>A notification in the plain style.</summary>
public sealed record Notification
{
    public required string ChannelId { get; init; }
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public DateTime FireTime { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public Color Accent { get; init; }
    public bool CancelledByTap { get; init; }
    public bool ShownInForeground { get; init; }

    /// <summary>Handed back to the game when a tap on the notification opens it.</summary>
    public string IntentData { get; init; } = "";
}
