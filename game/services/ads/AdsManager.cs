namespace Kobbler.Game;

/// <summary>The ad networks.</summary>
public static class AdsManager
{
    public static void SetAgeRank(PlayerAge.AgeRankType ageRank) { }
}
