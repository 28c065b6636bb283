namespace Kobbler.Game;

/// <summary>Counts bosses.</summary>
public static class AchievementDefeatBosses
{
    public static void OnStoryBossDefeated(int volume) { }
}
