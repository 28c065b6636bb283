namespace Kobbler.Game;

/// <summary>Opens the screen of the total-time leaderboard.</summary>
public sealed class LeaderboardButton : ServiceScreenButton
{
    public static Layout Layout(float size = 156) => new LeaderboardButton().Round("podium", new LeaderboardImage(), size);

    protected override void ShowScreen() => AchievementsAndLeaderboard.ShowLeaderboardUI();
}
