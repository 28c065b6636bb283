namespace Kobbler.Game;

/// <summary>All the score that the level holds.</summary>
public sealed class LevelScore : Component
{
    public static int TotalScore { get; set; }
}
