namespace Kobbler.Game;

/// <summary>The labels that slide in over a level.</summary>
public sealed class GameLabels : Component
{
    public static void OnMedalImproved() => HoldLevel();

    public static void OnTimeImproved() => HoldLevel();

    static void HoldLevel()
    {
        if (!PauseManager.IsPaused)
        {
            LevelDelay.Override(LevelIndex.CurrentIsBoss ? 3 : 2);
        }
    }
}
