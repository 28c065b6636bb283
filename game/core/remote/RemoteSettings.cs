/*
 * Static values that other code reads at any time, with one asynchronous pass to replace them.
 * OnCreate launches the pass without waiting for it, so readers may see the defaults first and the
 * fetched values later. The pass waits for a connection, fetches a RemoteConfig and, only if it
 * gets one, hands it to ApplyRemoteSettings. That method overwrites the properties and then raises
 * RemoteSettingsFetched, which is the signal to read them again.
 */
namespace Kobbler.Game;

/// <summary>Tuning that one fetch at the start may override. Until it succeeds, and if it never does, the defaults hold.</summary>
public sealed class RemoteSettings : Component
{
    const string Category = "Remote Settings";

    public static event Action RemoteSettingsFetched = () => { };

    public static int InterstitialStartLevel { get; set; } = 3;

    public static int InterstitialCooldown { get; set; } = 120;

    /// <summary>
    /// In seconds, so the default is 20 minutes. LivesManager keeps its own copy as a TimeSpan;
    /// setting this property alone doesn't change that copy.
    /// </summary>
    public static int LifeRecoveryDuration { get; set; } = 1200;

    public static int FullLivesAmount { get; set; } = 5;

    /// <summary>
    /// Volume 1 has no such property, because MedalsManager.GoldMedalsToUnlockVolume gives 0 for
    /// it. A volume has 15 levels, so the default of 10 leaves five levels of volume 1 without
    /// gold.
    /// </summary>
    public static int GoldMedalsToUnlockVolume2 { get; set; } = 10;

    public static int GoldMedalsToUnlockVolume3 { get; set; } = 25;

    public static int GoldMedalsToUnlockVolume4 { get; set; } = 40;

    public static int GoldMedalsToUnlockVolume5 { get; set; } = 55;

    public static float RetentionDaysNotification1 { get; set; } = 1;

    public static float RetentionDaysNotification2 { get; set; } = 3;

    public static float RetentionDaysNotification3 { get; set; } = 7;

    public static float RetentionDaysNotification4 { get; set; } = 14;

    public static float RetentionDaysNotification5 { get; set; } = 21;

    public static bool DeveloperModeAvailable { get; set; }

    protected override void OnCreate() => Runtime.Launch(InitAndFetchRemoteSettings());

    static async Task InitAndFetchRemoteSettings()
    {
        // A file or a public address needs neither setting up nor an account, so these two end as soon as they begin.
        await WaitForInternet();
        Finish(Begin("Initializing..."), "Initialized");
        // Waits again, since the connection may have gone since the first wait. Even a source that
        // is a local file is read only after these waits.
        await WaitForInternet();
        Finish(Begin("Signing In..."), "Signed In");

        double began = Begin("Fetching settings...");
        (RemoteConfig.Status status, RemoteConfig? config) = await RemoteConfig.Fetch(Host.Settings.RemoteSettingsSource);
        // Leaves before anything is applied: the values stay as they are and RemoteSettingsFetched
        // isn't raised.
        if (config == null)
        {
            Finish(began, "Settings not fetched", $" with status: {status}");
            return;
        }

        Finish(began, "Settings fetched");
        ApplyRemoteSettings(config);
    }

    static void ApplyRemoteSettings(RemoteConfig config)
    {
        // The present value serves as the fallback, so a configuration that holds only
        // "FullLivesAmount" changes that one number and keeps the others. Ranges aren't checked
        // here; a reader has to cope with an odd value, as LivesManager does with a negative full
        // amount.
        InterstitialStartLevel = Int("InterstitialStartLevel", InterstitialStartLevel);
        InterstitialCooldown = Int("InterstitialCooldown", InterstitialCooldown);
        LifeRecoveryDuration = Int("LifeRecoveryDuration", LifeRecoveryDuration);
        // Passes the new duration on to LivesManager's copy, which was taken when that class was
        // first used.
        LivesManager.SetLifeRecoveryDurationFromSeconds(LifeRecoveryDuration);
        FullLivesAmount = Int("FullLivesAmount", FullLivesAmount);
        GoldMedalsToUnlockVolume2 = Int("GoldMedalsToUnlockVolume2", GoldMedalsToUnlockVolume2);
        GoldMedalsToUnlockVolume3 = Int("GoldMedalsToUnlockVolume3", GoldMedalsToUnlockVolume3);
        GoldMedalsToUnlockVolume4 = Int("GoldMedalsToUnlockVolume4", GoldMedalsToUnlockVolume4);
        GoldMedalsToUnlockVolume5 = Int("GoldMedalsToUnlockVolume5", GoldMedalsToUnlockVolume5);
        RetentionDaysNotification1 = Float("RetentionDaysNotification1", RetentionDaysNotification1);
        RetentionDaysNotification2 = Float("RetentionDaysNotification2", RetentionDaysNotification2);
        RetentionDaysNotification3 = Float("RetentionDaysNotification3", RetentionDaysNotification3);
        RetentionDaysNotification4 = Float("RetentionDaysNotification4", RetentionDaysNotification4);
        RetentionDaysNotification5 = Float("RetentionDaysNotification5", RetentionDaysNotification5);

        string version = config.GetString("DeveloperVersion", "");
        // Needs an exact match with the running version, and is worked out afresh instead of
        // falling back to its present value.
        DeveloperModeAvailable = version == GameSettings.Version;
        Logged("DeveloperVersion", $"{version} => DeveloperModeAvailable = {DeveloperModeAvailable}");
        // Raised last, so that subscribers find the whole set in place.
        RemoteSettingsFetched();

        int Int(string key, int current) => Logged(key, config.GetInt(key, current));

        float Float(string key, float current) => Logged(key, config.GetFloat(key, current));
    }

    static Task WaitForInternet()
    {
        if (Internet.IsOff)
        {
            SRHelper.Debug(Category, "Status", "Waiting for Internet...");
        }

        return Internet.WaitForInternetSwitchedOn();
    }

    static double Begin(string status)
    {
        SRHelper.Debug(Category, "Status", status);
        return Clock.Time;
    }

    static void Finish(double began, string status, string remark = "") =>
        SRHelper.Debug(Category, "Status", status, $"in {(float)(Clock.Time - began)} seconds{remark}");

    /// <summary>
    /// Returns what it logs, so the log shows the value in force, whether fetched or kept.
    /// </summary>
    static T Logged<T>(string key, T value)
    {
        SRHelper.DebugLog(Category, "Variable", $"{key} = {value}");
        return value;
    }
}
