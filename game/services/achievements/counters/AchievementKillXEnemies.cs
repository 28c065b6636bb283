namespace Kobbler.Game;

/// <summary>Counts enemies.</summary>
public static class AchievementKillXEnemies
{
    public static bool ImproveTotalEnemies() => false;
}
