/*
 * Builds the second page of the settings and handles its buttons. When the view starts to show, it
 * raises an event that makes the page's ButtonsFade fade in. Going back raises the opposite event
 * and then leaves the wait and the change of views to SettingsMenu.ReturnFrom. The other rows open
 * popups or pass their clicks on to the CloudButton.
 */
namespace Kobbler.Game;

/// <summary>The settings that are seldom wanted: the cloud save, the age group, and starting afresh.</summary>
public sealed class MoreSettingsMenu(CloudButton cloudButton) : Component
{
    public const string ViewName = "MoreSettingsMenu";

    /// <summary>
    /// Both events start with an empty handler, so they can be raised without a null check.
    /// </summary>
    public static event Action MenuAnimatedShow = () => { };

    public static event Action MenuAnimatedHide = () => { };

    /// <param name="settingsPages">The settings' row of buttons, which what stands on the bench keeps clear of here too.</param>
    public static Layout Layout(Widget settingsPages)
    {
        // The cloud row comes first because the menu needs its CloudButton, and the rows below
        // need the menu's handlers.
        Layout cloud = CloudButton.Layout();
        var menu = new MoreSettingsMenu(cloud.Get<CloudButton>());
        Layout buttons = SettingsPage.Block("MORE_SETTINGS", menu.OnBackButtonClick, new MoreSettingsMenuButtonsAnimation()).Holding(
            SettingsPage.Rows(
                cloud.OnPreClick(menu.OnCloudButtonPreClick).OnClick(menu.OnCloudButtonClick),
                SettingsPage.Action("PlayerAgeButton", "PLAYER_AGE", "cake", Cloth.Teal).Opens(menu.OnPlayerAgeButtonClick),
                SettingsPage.Action("ResetGameButton", "RESET_GAME", "bin", Cloth.Coral).Opens(menu.OnResetGameButtonClick)));
        return Kit.Menu(ViewName, unblockDelay: 0.5f).With(menu)
            .Set<View>(view => view.ShowStarted += menu.OnMenuShowStart)
            .Holding(Scenery.Workshop(settingsPages), buttons)
            .Focusing(cloud.Get<Button>());
    }

    public void OnMenuShowStart() => MenuAnimatedShow();

    public void OnResetGameButtonClick() => Popups.Show(nameof(ResetGamePopup));

    public void OnPlayerAgeButtonClick() => Popups.Show(nameof(PlayerAgePopup));

    public void OnCloudButtonPreClick() => cloudButton.OnPreClick();

    public void OnCloudButtonClick() => cloudButton.OnClick();

    public void OnBackButtonClick()
    {
        // The fade has to start before the wait: it lasts 0.5 seconds, and ReturnFrom swaps the
        // views after 0.6.
        MenuAnimatedHide();
        Run(SettingsMenu.ReturnFrom(ViewName));
    }
}
