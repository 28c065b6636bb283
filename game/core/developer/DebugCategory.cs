namespace Kobbler.Game;

/// <summary>A group of live fields in the debug panel, with the fields that it starts with.</summary>
public sealed record DebugCategory(string Name, params string[] Fields)
{
    public static readonly IReadOnlyList<DebugCategory> All =
    [
        new("AdMob", "Initialization", "Interstitial", "Rewarded"),
        new("IronSource", "Initialization", "Interstitial", "Rewarded"),
        new("Analytics", "Engine", "Firebase", "Event", "Timer"),
        new("Internet", "Status"),
        new("Remote Settings", "Status"),
        new("Rate App", "Status"),
        new("Cloud Progress", "Account", "Data Sync"),
        new("GeoIP", "Location"),
        new("Control", "Mode"),
        new("Device", "AID"),
        new("Score", "Taken / Total"),
        new("Time Mode", "Timer"),
        new("Notifications", "Permission", "Lives notification", "Retention notifications"),
        new("Achs Play", "Achievements"),
        new("Achs Time", "Achievements", "Level Timer"),
        new("Achs Level", "Achievements"),
        new("Achs Episode", "Achievements"),
        new("Achs Stars", "Achievements"),
        new("Achs Enemies", "Achievements"),
        new("Leaderboard", "Level Timer", "Level Time", "Total Time"),
        new("Player Skins", "Info"),
        new("Screen Sleep", "Timeout"),
        new("Dev", "Log") { Label = "Dev Log" },
    ];

    /// <summary>What its pin switch is called in the panel.</summary>
    public string Label { get; init; } = Name;

    /// <summary>Where its pin switch is saved.</summary>
    public string PinKey => Label.Replace(" ", "") + "CategoryPin";
}
