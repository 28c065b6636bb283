/*
 * Routes each Set method and the reset through the AgeRank setter, which saves the group by its
 * enum name and then reports it.
 */
namespace Kobbler.Game;

/// <summary>The player's age group, asked once at the first start and passed on to the ad networks and analytics.</summary>
public static class PlayerAge
{
    public enum AgeRankType
    {
        Unknown,
        General,
        ParentalGuidance,
        Teen,
        MatureAudience,
    }

    public static AgeRankType AgeRank
    {
        // Only an exact member name counts: Teen is parsed, while teen or 2 reads as Unknown and
        // makes the flow's AgeRank step ask again.
        get => Enum.IsDefined(typeof(AgeRankType), AgeRankString) ? Enum.Parse<AgeRankType>(AgeRankString) : AgeRankType.Unknown;
        set
        {
            // Storing the name lets members be reordered, but renaming one would turn saved
            // answers into Unknown.
            SavedValues.AgeRank = value.ToString();
            SendAgeRankToAdNetworkOrAnalytics((int)value);
        }
    }

    public static bool IsAgeRankUnknown => AgeRank == AgeRankType.Unknown;

    public static string AgeRankString => SavedValues.AgeRank;

    public static AgeRankType GetAgeRank() => AgeRank;

    public static void SetAgeRankAsGeneral() => AgeRank = AgeRankType.General;

    public static void SetAgeRankAsParentalGuidance() => AgeRank = AgeRankType.ParentalGuidance;

    public static void SetAgeRankAsTeen() => AgeRank = AgeRankType.Teen;

    public static void SetAgeRankAsMatureAudience() => AgeRank = AgeRankType.MatureAudience;

    public static void ResetAgeRank() => AgeRank = AgeRankType.Unknown;

    public static void SendAgeRankToAdNetworkOrAnalytics(int ageRank)
    {
        AdsManager.SetAgeRank((AgeRankType)ageRank);
        // A reset reaches AdsManager as Unknown but is no selection, so analytics gets no event.
        if (ageRank != (int)AgeRankType.Unknown)
        {
            AnalyticsManager.SendAgeRankSelectedEvent();
        }
    }
}
