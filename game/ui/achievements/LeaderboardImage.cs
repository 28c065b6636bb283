namespace Kobbler.Game;

/// <summary>The icon of the leaderboard button.</summary>
public sealed class LeaderboardImage() : ServiceImage("achievements/motifs#podium");
