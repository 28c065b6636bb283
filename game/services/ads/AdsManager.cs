namespace Kobbler.Game;

/// <summary>Chooses one of the two ad networks, or none, once a run. No ad is ever asked for.</summary>
public sealed class AdsManager : Component
{
    static Provider adProvider;

    public enum Provider
    {
        Undefined,
        AdMob,
        IronSource,
    }

    public static bool UsesAdMob => adProvider == Provider.AdMob;

    public static bool UsesIronSource => adProvider == Provider.IronSource;

    public static bool IsInited => (UsesAdMob && AdMobManager.IsInited) || (UsesIronSource && IronSourceManager.IsInited);

    public static void Init() => Runtime.Launch(ChooseProvider());

    /// <summary>Does nothing before the choice: an adapter that starts later reads the stored rank.</summary>
    public static void SetAgeRank(PlayerAge.AgeRankType ageRank)
    {
        if (UsesAdMob)
        {
            AdMobManager.SetMaxAdContentRating(ageRank);
        }
        else if (UsesIronSource)
        {
            IronSourceManager.SetIsChildDirected(ageRank);
        }
    }

    /// <summary>The chosen network is ready. The game has no placements, so there is nothing to load.</summary>
    public static void OnInited()
    {
    }

    protected override void OnStart() => Init();

    static async Task ChooseProvider()
    {
        if (GameVersion.HasTvScreen)
        {
            GameVersion.SetNoAds();
        }

        if (!GameVersion.UsesAdMobOrIronSourceAds)
        {
            return;
        }

        if (Language.Ru && await MayBeInRussia())
        {
            adProvider = Provider.IronSource;
            IronSourceManager.Init();
        }
        else
        {
            adProvider = Provider.AdMob;
            AdMobManager.Init();
        }
    }

    static async Task<bool> MayBeInRussia()
    {
        GeoIP.Request();
        await GeoIP.RequestCompleted();
        return GeoIP.CountryRussia || GeoIP.CountryUndefined;
    }
}
