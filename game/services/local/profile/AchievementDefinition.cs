namespace Kobbler.Game;

/// <summary>An achievement as the game service defines it.</summary>
/// <param name="Felt">The colour of its badge: a group of assets/art/achievements/felts.svg.</param>
/// <param name="Motif">The picture on the badge: a group of motifs.svg.</param>
/// <param name="Pin">A small motif at its corner.</param>
public sealed record AchievementDefinition(int Index, string Felt, string Motif, string? Pin = null, int TotalSteps = 1)
{
    public string Id => AchievementIds.AndroidGooglePlayIds[Index - 1];

    public bool IsIncremental => TotalSteps > 1;

    public string TitleTerm => $"ACH_{Index:0000}";

    public string DescriptionTerm => $"ACH_{Index:0000}_TEXT";
}
