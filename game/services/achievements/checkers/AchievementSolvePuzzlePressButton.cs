namespace Kobbler.Game;

/// <summary>On a press button: pressing it unlocks the achievement that the level names.</summary>
public sealed class AchievementSolvePuzzlePressButton : Component
{
    [Authored] int achievement;

    public void ButtonPressed() => AchievementsAndLeaderboard.UnlockAchievement(achievement);
}
