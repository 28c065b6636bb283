namespace Kobbler.Game;

/// <summary>Puts the focus on the first level of whichever volume comes into view.</summary>
[Order(-1)] // It must be listening when the pages open.
public sealed class LevelSelectMenuNavigation : Component
{
    public static event Action<int> LevelButtonsNavigationRequest = _ => { };

    public void SetButtonForNavigation()
    {
        int volume = LevelButtonsScrollMove.CurrentVolumeRound;
        int level = LevelIndex.FirstInVolume(volume);
        if (VolumeLockers.IsCurrentModeVolumeUnlocked(volume) && VolumeLockers.IsCurrentModeLevelUnlocked(level))
        {
            LevelButtonsNavigationRequest(level);
        }
    }

    public void OnNavigationModeUpdated(bool navigationMode)
    {
        if (navigationMode)
        {
            SetButtonForNavigation();
        }
    }

    public void OnNavigationUpdated() => OnNavigationModeUpdated(InputSystem.NavigationMode);

    public void OnLevelButtonNavigationResponse(Button button) => Get<MenuNavigation>().SetDefaultAndCurrentButton(button);

    protected override void OnEnable()
    {
        InputSystem.NavigationModeUpdated += OnNavigationModeUpdated;
        LevelButtonsScrollInput.VolumeSwitchedOn += OnNavigationUpdated;
        LevelSelectMenu.CloudProgressSyncedInMenu += OnRelay;
        LevelSelectMenu.RemoteSettingsFetchedInMenu += OnRelay;
        LevelButtonNavigation.LevelButtonNavigationResponse += OnLevelButtonNavigationResponse;
    }

    protected override void OnDisable()
    {
        InputSystem.NavigationModeUpdated -= OnNavigationModeUpdated;
        LevelButtonsScrollInput.VolumeSwitchedOn -= OnNavigationUpdated;
        LevelSelectMenu.CloudProgressSyncedInMenu -= OnRelay;
        LevelSelectMenu.RemoteSettingsFetchedInMenu -= OnRelay;
        LevelButtonNavigation.LevelButtonNavigationResponse -= OnLevelButtonNavigationResponse;
    }

    // A sync ends every few seconds, and must not pull the focus from under a player who is choosing.
    void OnRelay()
    {
        if (InputSystem.SelectedObject == null)
        {
            OnNavigationUpdated();
        }
    }
}
