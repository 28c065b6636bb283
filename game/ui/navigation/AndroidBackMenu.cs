namespace Kobbler.Game;

/// <summary>Turns the back key into a click on this menu's back button, while the menu is in front and takes input.</summary>
public sealed class AndroidBackMenu : WidgetComponent
{
    AndroidBackButton? backButton;

    public static bool IsMenuBlockedByPopup { get; private set; }

    public bool HasAndroidBackInput => InputSystem.CancelButtonDown;

    // A popup that is announced shuts out the keys as it does the pointers, or the menu could leave from under it.
    public bool IsAvailableByPopupBlock => IsPopupMenu || !(IsMenuBlockedByPopup || Popups.AnyVisible || BlurEffect.IsBlocking);

    public bool MenuCanBeClicked => Widget.TakesInput;

    public bool BackButtonCanBeClicked => backButton is { CanBeClicked: true };

    bool IsPopupMenu => Find<Popup>() != null;

    public void UpdateBackButtonWithActiveOnly() =>
        backButton = Entity.AllInChildren<AndroidBackButton>().FirstOrDefault(button => button.Entity.ActiveInScene);

    protected override void OnCreate() => backButton = Entity.FindInChildren<AndroidBackButton>();

    protected override void OnEnable() => IsMenuBlockedByPopup |= IsPopupMenu;

    protected override void OnDisable() => IsMenuBlockedByPopup &= !IsPopupMenu;

    protected override void OnUpdate()
    {
        if (HasAndroidBackInput && IsAvailableByPopupBlock && MenuCanBeClicked && BackButtonCanBeClicked)
        {
            backButton!.ExecuteClick();
        }
    }
}
