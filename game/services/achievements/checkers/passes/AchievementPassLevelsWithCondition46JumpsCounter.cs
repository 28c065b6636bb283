namespace Kobbler.Game;

/// <summary>The jumps of all attempts since the level was last started from its beginning.</summary>
public static class AchievementPassLevelsWithCondition46JumpsCounter
{
    public static PerPlayer<int> playerJumps { get; } = new(0);
}
