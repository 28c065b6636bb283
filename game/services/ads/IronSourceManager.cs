/*
 * Starts the ad mediation only after the age rank has settled whether ads are directed at a child.
 * Init launches a task that reads the current rank, waits while it is unspecified, sends the
 * settings and initialises; the Initialized event then leads to OnInited. The static childDirected
 * field links the two sides: AdsManager.SetAgeRank sets it and the waiting task polls it.
 */
namespace Kobbler.Game;

/// <summary>Initialises the mediation network once the player's age is known.</summary>
public sealed class IronSourceManager : Component
{
    static ChildDirectedType childDirected;

    public enum ChildDirectedType
    {
        /// <summary>
        /// Must stay first: childDirected has no initializer, so it starts at the enum's zero
        /// value, which has to mean that the age is not known.
        /// </summary>
        Unspecified,
        Directed,
        NotDirected,
    }

    public static bool IsInited { get; private set; }

    static IAdMediation Network => OnlineServices.Current.AdMediation;

    static bool HasAdUnits =>
        GameVersion.IsAndroidGooglePlayVersion || GameVersion.IsAndroidAmazonAppstoreVersion || GameVersion.IsiOSFreeVersion;

    static string AppKey => GameVersion.IsAndroidGooglePlayVersion ? OnlineServices.Current.Settings.MediationAppKey : "";

    static string InterstitialUnit => HasAdUnits ? "DefaultInterstitial" : "";

    static string RewardedUnit => HasAdUnits ? "DefaultRewardedVideo" : "";

    public static void Init() => Runtime.Launch(InitWhenAgeIsKnown());

    /// <summary>
    /// An unknown rank must map to Unspecified, since NotDirected would end the wait before the age
    /// is known.
    /// </summary>
    public static ChildDirectedType GetChildDirected(PlayerAge.AgeRankType ageRank) => ageRank switch
    {
        PlayerAge.AgeRankType.General or PlayerAge.AgeRankType.ParentalGuidance => ChildDirectedType.Directed,
        PlayerAge.AgeRankType.Teen or PlayerAge.AgeRankType.MatureAudience => ChildDirectedType.NotDirected,
        _ => ChildDirectedType.Unspecified,
    };

    public static void SetIsChildDirected(PlayerAge.AgeRankType ageRank) => childDirected = GetChildDirected(ageRank);

    public static void InitChildDirected() => SetIsChildDirected(PlayerAge.GetAgeRank());

    public static async Task WaitForChildDirectedSpecified()
    {
        while (childDirected == ChildDirectedType.Unspecified)
        {
            await Wait.Frame;
        }
    }

    protected override void OnCreate() =>
        SRHelper.DebugNotLog("Device", "AID", OnlineServices.Current.Device.UniqueId.ToUpperInvariant());

    static async Task InitWhenAgeIsKnown()
    {
        InitChildDirected();
        if (childDirected == ChildDirectedType.Unspecified)
        {
            Debug("Waiting for player age...");
        }

        await WaitForChildDirectedSpecified();
        Debug("Initializing...");
        // The wait has ruled out Unspecified, so "false" here means NotDirected: Teen gives
        // "false" for both metadata keys that use it.
        string forChild = childDirected == ChildDirectedType.Directed ? "true" : "false";
        Network.SetConsent(true);
        Network.SetMetadata("do_not_sell", "false");
        Network.SetMetadata("is_child_directed", forChild);
        Network.SetMetadata("is_deviceid_optout", forChild);
        Network.SetPauseGame(true);
        Network.SetTrackNetworkState(false);
        Network.SetManualRewardedLoading(true);
        Network.SetAdaptersDebug(false);
        // Subscribed before Initialize, so the completion cannot come before the handler is in
        // place.
        Network.Initialized += OnInited;
        Network.Initialize(AppKey, [InterstitialUnit, RewardedUnit]);
    }

    static void OnInited()
    {
        Debug(childDirected == ChildDirectedType.Directed ? "Initialized for child" : "Initialized not for child");
        // Set first, so that AdsManager.IsInited is already true when AdsManager.OnInited runs.
        IsInited = true;
        AdsManager.OnInited();
    }

    static void Debug(string text) => SRHelper.Debug("IronSource", "Initialization", text);
}
