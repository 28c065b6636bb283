/*
 * Holds the running variant as static state and derives the rest from it. SetGameVersionRuntime
 * stores the variant, picks the ad network and passes the matching volumes to SetBuildVolumes,
 * which also sets the range from MinVolume to MaxVolume. The Switch methods are shorthands for it.
 * The yes-or-no properties are worked out at each read, so they follow a switch at once; those
 * about the device or screen go by the host's options, not by the variant.
 */
namespace Kobbler.Game;

/// <summary>The variant that is running, the volumes that it carries, and what kind of device it is on.</summary>
public static class GameVersion
{
    /// <summary>
    /// The order matters: the WebGL members must stay last, together and in volume order, because
    /// IsWebGLPlatform compares by value and SetGameVersionRuntime subtracts the first of them.
    /// </summary>
    public enum BuildVersionType
    {
        AndroidGooglePlay,
        AndroidAmazonAppstore,
        iOSFree,
        WebGLVolume1Zindle,
        WebGLVolume2Zindle,
        WebGLVolume3Zindle,
        WebGLVolume4Zindle,
        WebGLVolume5Zindle,
    }

    /// <summary>A single volume's value is its number.</summary>
    public enum BuildVolumesType
    {
        AllVolumes,
        SingleVolume1,
        SingleVolume2,
        SingleVolume3,
        SingleVolume4,
        SingleVolume5,
    }

    public enum AdNetworkType
    {
        Undefined,
        AdMobOrIronSource,
    }

    /// <summary>
    /// Until a variant is set this reads as AndroidGooglePlay, the zero member, while AdNetwork is
    /// Undefined and both volume bounds are 0.
    /// </summary>
    public static BuildVersionType BuildVersion { get; private set; }

    public static BuildVolumesType BuildVolumes { get; private set; }

    public static AdNetworkType AdNetwork { get; private set; }

    public static int MinVolume { get; private set; }

    public static int MaxVolume { get; private set; }

    public static string Name => BuildVersion.ToString();

    public static bool IsAndroidGooglePlayVersion => BuildVersion == BuildVersionType.AndroidGooglePlay;

    public static bool IsAndroidAmazonAppstoreVersion => BuildVersion == BuildVersionType.AndroidAmazonAppstore;

    public static bool IsiOSFreeVersion => BuildVersion == BuildVersionType.iOSFree;

    public static bool IsWebGLVolume1ZindleVersion => BuildVersion == BuildVersionType.WebGLVolume1Zindle;

    public static bool IsWebGLVolume2ZindleVersion => BuildVersion == BuildVersionType.WebGLVolume2Zindle;

    public static bool IsWebGLVolume3ZindleVersion => BuildVersion == BuildVersionType.WebGLVolume3Zindle;

    public static bool IsWebGLVolume4ZindleVersion => BuildVersion == BuildVersionType.WebGLVolume4Zindle;

    public static bool IsWebGLVolume5ZindleVersion => BuildVersion == BuildVersionType.WebGLVolume5Zindle;

    public static bool UsesAdMobOrIronSourceAds => AdNetwork == AdNetworkType.AdMobOrIronSource;

    public static bool HasNoAds => AdNetwork == AdNetworkType.Undefined;

    public static bool HasTvScreen => GameScreen.IsTv;

    public static bool HasNoLinks => GameScreen.IsTv;

    public static bool IsHandheldDevice => Host.Options.Device == DeviceKind.Handheld;

    public static bool IsDesktopDevice => Host.Options.Device == DeviceKind.Desktop;

    public static bool IsConsoleDevice => Host.Options.Device == DeviceKind.Tv;

    // The platform is the one that the variant stands for, whatever system really runs it.
    public static bool IsiOSPlatform => IsiOSFreeVersion;

    public static bool IsAndroidPlatform => IsAndroidGooglePlayVersion || IsAndroidAmazonAppstoreVersion;

    public static bool IsWebGLPlatform => BuildVersion >= BuildVersionType.WebGLVolume1Zindle;

    /// <summary>
    /// The range check comes first because AllVolumes would otherwise accept any number. With
    /// SingleVolume3 only 3 passes; with AllVolumes, 1 up to LevelIndex.MaxVolume.
    /// </summary>
    public static bool HasVolume(int volumeIndex) =>
        volumeIndex is >= 1 and <= LevelIndex.MaxVolume
        && (BuildVolumes == BuildVolumesType.AllVolumes || volumeIndex == (int)BuildVolumes);

    public static bool HasLevel(int levelIndex) => HasVolume(LevelIndex.LevelToVolume(levelIndex));

    public static void SetGameVersionRuntime(BuildVersionType buildVersion)
    {
        // An undefined number cast to the enum leaves the whole state as it was.
        if (!Enum.IsDefined(buildVersion))
        {
            return;
        }

        BuildVersion = buildVersion;
        // BuildVersion must be assigned before this, since IsWebGLPlatform reads it.
        AdNetwork = IsWebGLPlatform ? AdNetworkType.Undefined : AdNetworkType.AdMobOrIronSource;
        // The distance from the first WebGL member is added to SingleVolume1: WebGLVolume3Zindle
        // lies 2 after WebGLVolume1Zindle, and 1 + 2 gives SingleVolume3.
        SetBuildVolumes(IsWebGLPlatform
            ? BuildVolumesType.SingleVolume1 + (buildVersion - BuildVersionType.WebGLVolume1Zindle)
            : BuildVolumesType.AllVolumes);
    }

    public static void SwitchToAndroidGooglePlay() => SetGameVersionRuntime(BuildVersionType.AndroidGooglePlay);

    public static void SwitchToAndroidAmazonAppstore() => SetGameVersionRuntime(BuildVersionType.AndroidAmazonAppstore);

    public static void SwitchToiOSFree() => SetGameVersionRuntime(BuildVersionType.iOSFree);

    public static void SwitchToWebGLVolume1Zindle() => SetGameVersionRuntime(BuildVersionType.WebGLVolume1Zindle);

    public static void SwitchToWebGLVolume2Zindle() => SetGameVersionRuntime(BuildVersionType.WebGLVolume2Zindle);

    public static void SwitchToWebGLVolume3Zindle() => SetGameVersionRuntime(BuildVersionType.WebGLVolume3Zindle);

    public static void SwitchToWebGLVolume4Zindle() => SetGameVersionRuntime(BuildVersionType.WebGLVolume4Zindle);

    public static void SwitchToWebGLVolume5Zindle() => SetGameVersionRuntime(BuildVersionType.WebGLVolume5Zindle);

    /// <summary>
    /// Can also be called alone to change the volumes under the same variant; the next
    /// SetGameVersionRuntime with a defined variant replaces that choice.
    /// </summary>
    public static void SetBuildVolumes(BuildVolumesType buildVolumes)
    {
        BuildVolumes = buildVolumes;
        if (Enum.IsDefined(buildVolumes))
        {
            bool all = buildVolumes == BuildVolumesType.AllVolumes;
            // A single volume is both ends of its range, so SingleVolume4 gives 4 to 4.
            MinVolume = all ? 1 : (int)buildVolumes;
            MaxVolume = all ? LevelIndex.MaxVolume : (int)buildVolumes;
        }
    }

    /// <summary>
    /// Lasts until a variant is set again, which picks the ad network anew.
    /// </summary>
    public static void SetNoAds() => AdNetwork = AdNetworkType.Undefined;
}
