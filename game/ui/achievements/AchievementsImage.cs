namespace Kobbler.Game;

/// <summary>The icon of the achievements button.</summary>
public sealed class AchievementsImage() : ServiceImage("achievements/motifs#trophy");
