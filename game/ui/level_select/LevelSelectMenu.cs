namespace Kobbler.Game;

/// <summary>The level select. It tells its pieces when it comes and goes, and keeps the cloud save in step meanwhile.</summary>
public sealed partial class LevelSelectMenu : Component
{
    public const float SyncProgressStartDelay = 2;
    public const float SyncProgressDelay = 5;

    /// <summary>How long its pieces have to shrink away.</summary>
    public const float LeaveDuration = 0.95f;

    const string ViewName = "LevelSelectMenu";

    bool isAvailableForUpdates;
    Routine? pendingSync;

    /// <summary>Tells whether the entry is animated.</summary>
    public static event Action<bool> MenuShow = _ => { };

    /// <summary>Tells whether the leave is animated.</summary>
    public static event Action<bool> MenuHide = _ => { };

    public static event Action CloudProgressSyncedInMenu = () => { };

    public static event Action RemoteSettingsFetchedInMenu = () => { };

    /// <summary>Whether its next show is the animated entry from the main menu.</summary>
    public static bool IsAnimatedShow { get; set; }

    public bool IsAvailableForUpdates =>
        isAvailableForUpdates && (GameManager.IsActiveState("LevelSelectMenu") || GameManager.IsActiveState("PassVolumeExit"));

    public static void OnLevelButtonClick() => MenuHide(false);

    /// <summary>Calls back, for the rest of the run, whenever the progress that the view shows may have changed.</summary>
    public static void Watch(Action refresh)
    {
        MenuShow += _ => refresh();
        CloudProgressSyncedInMenu += refresh;
        RemoteSettingsFetchedInMenu += refresh;
    }

    public void OnMenuShowStart()
    {
        MenuShow(IsAnimatedShow);
        isAvailableForUpdates = true;
        SyncProgressWithDelay(SyncProgressStartDelay);
    }

    public void OnBackButtonClick() => Run(Leave());

    public void SyncProgressWithDelay(float delay)
    {
        StopSyncProgressWithDelay();
        pendingSync = Run(SyncAfter(delay));
    }

    public void StopSyncProgressWithDelay() => pendingSync?.Stop();

    protected override void OnEnable()
    {
        isAvailableForUpdates = false;
        CloudProgress.ProgressSynced += OnCloudProgressSynced;
        CloudProgress.ProgressNotSynced += OnCloudProgressNotSynced;
        RemoteSettings.RemoteSettingsFetched += OnRemoteSettingsFetched;
    }

    protected override void OnDisable()
    {
        isAvailableForUpdates = false;
        StopSyncProgressWithDelay();
        CloudProgress.ProgressSynced -= OnCloudProgressSynced;
        CloudProgress.ProgressNotSynced -= OnCloudProgressNotSynced;
        RemoteSettings.RemoteSettingsFetched -= OnRemoteSettingsFetched;
    }

    IEnumerable<Wait> Leave()
    {
        isAvailableForUpdates = false;
        StopSyncProgressWithDelay();
        MenuHide(true);
        yield return Wait.Seconds(LeaveDuration);
        LevelIndex.Current = LevelIndex.FirstInVolume(LevelButtonsScrollMove.CurrentVolumeRound);
        MainMenu.IsSlidingShow = false;
        Views.Hide(ViewName);
        GameManager.SendEvent("BackButton");
    }

    IEnumerable<Wait> SyncAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);
        if (IsAvailableForUpdates)
        {
            CloudProgress.SyncProgress();
        }
    }

    void OnCloudProgressSynced()
    {
        if (IsAvailableForUpdates)
        {
            CloudProgressSyncedInMenu();
            SyncProgressWithDelay(SyncProgressDelay);
        }
    }

    void OnCloudProgressNotSynced()
    {
        if (IsAvailableForUpdates)
        {
            SyncProgressWithDelay(SyncProgressDelay);
        }
    }

    void OnRemoteSettingsFetched()
    {
        if (IsAvailableForUpdates)
        {
            RemoteSettingsFetchedInMenu();
        }
    }
}
