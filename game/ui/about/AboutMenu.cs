/*
 * Builds the about page and passes on its showing and hiding. The view's ShowStarted raises
 * MenuAnimatedShow, and the back button raises MenuAnimatedHide before it runs the return to the
 * settings. AboutMenuButtonsAnimation listens to both static events and fades the buttons.
 */
namespace Kobbler.Game;

/// <summary>The credits and the version.</summary>
public sealed class AboutMenu : Component
{
    public const string ViewName = "AboutMenu";

    public static event Action MenuAnimatedShow = () => { };

    public static event Action MenuAnimatedHide = () => { };

    /// <param name="settingsPages">The settings' row of buttons, which what stands on the bench keeps clear of here too.</param>
    public static Layout Layout(Widget settingsPages)
    {
        var menu = new AboutMenu();
        // One group serves two places: it sits on the "Buttons" box, and Credits passes it to
        // CreditsScrollInput, which switches its input off while the roll is held.
        var buttons = new Group();
        Layout block = Ui.Box("Block").With(new Group(), new AboutMenuButtonsAnimation()).Holding(
            Ui.Box("Board").Spanning(new Vector2(0.5f, 0.06f), new Vector2(0.5f, 0.91f)).Sized(1160, 0)
                .Holding(Kit.Panel(Cloth.Plum), Credits.Layout(buttons).Inset(40, 40, 34, 34)),
            Kit.AtEdge(Anchor.Top, Kit.Ribbon("ABOUT")),
            Ui.Box("Buttons").With(buttons).Holding(
                Kit.BackButton(menu.OnBackButtonClick).As(out Button back),
                Kit.AtEdge(Anchor.BottomRight, DeveloperModeButton.Layout())));
        return Kit.Menu(ViewName, unblockDelay: 0.5f).With(menu)
            .Set<View>(view => view.ShowStarted += menu.OnMenuShowStart)
            .Holding(Scenery.Workshop(settingsPages), block)
            .Focusing(back);
    }

    public void OnMenuShowStart() => MenuAnimatedShow();

    public void OnBackButtonClick()
    {
        MenuAnimatedHide();
        Run(SettingsMenu.ReturnFrom(ViewName));
    }
}
