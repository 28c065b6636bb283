namespace Kobbler.Game;

/// <summary>A kind of notification, as the system's settings list it. The vibration pattern is the system's own.</summary>
public sealed record NotificationChannel(
    string Id, string Name, string Description, bool HighImportance, bool BypassesDoNotDisturb, bool Badge, bool Lights,
    bool Vibration, bool PublicOnLockScreen);
