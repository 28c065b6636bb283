namespace Kobbler.Game;

/// <summary>Counts stars.</summary>
public static class AchievementCollectXStars
{
    public static bool ImproveTotalStars() => false;
}
