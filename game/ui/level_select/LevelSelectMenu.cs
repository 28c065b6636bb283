namespace Kobbler.Game;

/// <summary>The level select.</summary>
public sealed class LevelSelectMenu : Component
{
    /// <summary>Whether its next show is the animated entry from the main menu.</summary>
    public static bool IsAnimatedShow { get; set; }
}
