/*
 * Starts the ad network only after the age rank has given a content rating. Init launches a task
 * that reads the current rank, waits while it yields no rating, then configures and initialises
 * the network. During the wait AdsManager.SetAgeRank can supply the rating through
 * SetMaxAdContentRating, which ends it. OnInited then marks the manager ready and tells
 * AdsManager.
 */
namespace Kobbler.Game;

/// <summary>Initialises the advertising network once the player's age is known.</summary>
public static class AdMobManager
{
    const string Category = "AdMob";

    static string maxAdContentRating = "";

    public static bool IsInited { get; private set; }

    static IAdNetwork Network => OnlineServices.Current.AdNetwork;

    public static void Init() => Runtime.Launch(InitWhenAgeIsKnown());

    /// <summary>
    /// A rank outside the four leaves the rating unspecified, which keeps the initialisation
    /// waiting.
    /// </summary>
    public static string GetMaxAdContentRating(PlayerAge.AgeRankType ageRank) => ageRank switch
    {
        PlayerAge.AgeRankType.General => "G",
        PlayerAge.AgeRankType.ParentalGuidance => "PG",
        PlayerAge.AgeRankType.Teen => "T",
        PlayerAge.AgeRankType.MatureAudience => "MA",
        _ => "",
    };

    public static void SetMaxAdContentRating(PlayerAge.AgeRankType ageRank) => maxAdContentRating = GetMaxAdContentRating(ageRank);

    public static void InitMaxAdContentRating() => SetMaxAdContentRating(PlayerAge.GetAgeRank());

    public static bool IsMaxAdContentRatingUnspecified(string rating) => rating.Length == 0;

    public static async Task WaitForMaxAdContentRatingSpecified()
    {
        while (IsMaxAdContentRatingUnspecified(maxAdContentRating))
        {
            await Wait.Frame;
        }
    }

    /// <summary>
    /// The conditional is evaluated before the spread, so without the option the list holds just
    /// the simulator entry.
    /// </summary>
    public static IReadOnlyList<string> GetTestDeviceIds() =>
        ["SIMULATOR", .. SROptions.AdMobTestDevices ? OnlineServices.Current.Settings.AdTestDevices : []];

    public static void OpenAdInspector() => Network.OpenInspector(error =>
    {
        if (error != null)
        {
            SRHelper.DebugLog(Category, "AdInspector Error", error);
        }
    });

    static async Task InitWhenAgeIsKnown()
    {
        InitMaxAdContentRating();
        if (IsMaxAdContentRatingUnspecified(maxAdContentRating))
        {
            Debug("Waiting for player age...");
        }

        await WaitForMaxAdContentRatingSpecified();
        Debug("Initializing...");
        Network.SetPauseAppInBackground(true);
        Network.SetRaiseEventsOnMainThread(true);
        // Built after the wait, so it holds a specified rating; a rank set later changes the field
        // but not this configuration.
        Network.Configure(new AdRequestConfiguration(
            UnderAgeOfConsent: false, ChildDirected: false, maxAdContentRating, SameAppKey: true, GetTestDeviceIds()));
        Network.SetPartnerConsent("Vungle", true, "1.6");
        Network.Initialize(OnInited);
    }

    static void OnInited(IReadOnlyList<(string Name, bool Ready)> adapters)
    {
        Debug($"Initialized with {maxAdContentRating} rating");
        foreach (var (name, ready) in adapters)
        {
            SRHelper.DebugLog(Category, $"Adapter {name}", ready ? " is initialized." : " is NOT initialized.");
        }

        // Set before the call below, so AdsManager.IsInited is already true inside its OnInited.
        // Adapters that are not ready are only logged and do not prevent this.
        IsInited = true;
        AdsManager.OnInited();
    }

    static void Debug(string text) => SRHelper.Debug(Category, "Initialization", text);
}
