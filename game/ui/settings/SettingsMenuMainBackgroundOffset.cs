namespace Kobbler.Game;

/// <summary>Places the workshop's bench.</summary>
public sealed class SettingsMenuMainBackgroundOffset(float maxOffsetY) : MainBackgroundOffset(maxOffsetY);
