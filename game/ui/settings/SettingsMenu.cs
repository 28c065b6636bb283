/*
 * Builds the main settings page and moves the player between it, the main menu and its own
 * sub-pages. There are two ways in: sliding from the main menu, or replacing a sub-page at once
 * after the buttons have faded. IsSlidingShow tells them apart, and it must be set before the view
 * is shown, because the show handlers and SettingsMenuUnblockDelay read it. Leaving for a sub-page
 * goes through LeaveFor, and coming back goes through ReturnFrom, which the sub-page runs.
 */
namespace Kobbler.Game;

/// <summary>The settings: music, sound, touch layout and language, and the ways on to more settings and to the credits.</summary>
public sealed class SettingsMenu(Widget mainBackObject) : Component
{
    public const string ViewName = "SettingsMenu";

    /// <summary>How long the three pages of the workshop wait for their buttons to fade before one replaces another.</summary>
    const float FadeWait = 0.6f;

    /// <summary>
    /// The first two are set once, in Layout. The third is the button to select when the view
    /// reappears without sliding, and LeaveFor changes it each time.
    /// </summary>
    Button? navigationButtonFromMoreSettingsMenu;
    Button? navigationButtonFromAboutMenu;
    Button? navigationButtonFromNotSlidingMenu;

    public static event Action MenuAnimatedShow = () => { };

    public static event Action MenuAnimatedHide = () => { };

    /// <summary>The view slides in from the main menu, and does not just reappear after one of its own pages.</summary>
    public static bool IsSlidingShow { get; set; }

    /// <param name="pages">The row of buttons to the other pages, which what stands on the bench keeps clear of on each.</param>
    public static Layout Layout(Widget mainBackObject, out Widget pages)
    {
        // The menu is made before its buttons, which need its handlers, so the button fields can
        // be filled only after the rows are built.
        var menu = new SettingsMenu(mainBackObject);
        var slide = ViewMotion.Slide(-Vector2.UnitY, MainMenu.SlideSeconds);
        Layout row = Kit.Row(
            "Pages",
            32,
            Kit.Pill("MoreSettingsButton", "MORE_SETTINGS", Cloth.Lilac, 590, 120, "more")
                .As(out Button more).Leaves(menu.OnMoreSettingsButtonClick),
            Kit.Pill("PrivacyPolicyButton", "PRIVACY_POLICY", Cloth.Lilac, 590, 120, "shield")
                .With(new ObjectDeactivatedIfNoLinks()).Links(menu.OnPrivacyPolicyButtonClick),
            Kit.Pill("AboutButton", "ABOUT", Cloth.Lilac, 590, 120, "info")
                .As(out Button about).Leaves(menu.OnAboutButtonClick)).With(new SharedFontSize());
        Layout buttons = SettingsPage.Block("SETTINGS", menu.OnBackButtonClick, new SettingsMenuButtonsAnimation()).Holding(
            SettingsPage.Rows(
                SettingsPage.Switch("MUSIC", "music", menu.OnMusicButtonClick, new MusicButton()).As(out Button music),
                SettingsPage.Switch("SOUND", "sound", menu.OnSoundButtonClick, new SoundButton()).Silent(),
                SettingsPage.Switch("CONTROLS", "hand", menu.OnControlsButtonClick, new ControlsButton()),
                LanguageRow().OnClick(menu.OnLanguageButtonClick)),
            Kit.AtEdge(Anchor.Bottom, row));
        (menu.navigationButtonFromMoreSettingsMenu, menu.navigationButtonFromAboutMenu) = (more, about);
        // Music is the starting choice until a sub-page has been left for.
        menu.navigationButtonFromNotSlidingMenu = music;
        pages = row.Widget;
        // The delay of 1 is only a starting value: SettingsMenuUnblockDelay sets it on each
        // enabling, to 1 for a slide and 0.5 otherwise.
        return Kit.Menu(ViewName, unblockDelay: 1, slide, slide).With(menu, new SettingsMenuUnblockDelay())
            .Set<View>(view => view.ShowStarted += menu.OnMenuShowStart)
            .Set<View>(view => view.ShowFinished += menu.OnMenuShowFinished)
            .Holding(Scenery.Workshop(pages), buttons)
            .Focusing(music);
    }

    /// <summary>Comes back from the more-settings or the about view, whose buttons have begun to fade.</summary>
    public static IEnumerable<Wait> ReturnFrom(string view)
    {
        yield return Wait.Seconds(FadeWait);
        // This must come before the swap, since showing the view reads it to choose between fading
        // the buttons in and treating the show as a slide.
        IsSlidingShow = false;
        Swap(view, ViewName, "BackButton");
    }

    public void OnMusicButtonClick() => AudioManager.MusicEnabled = !AudioManager.MusicEnabled;

    public void OnSoundButtonClick() => AudioManager.SoundEnabled = !AudioManager.SoundEnabled;

    public void OnControlsButtonClick() => TouchControls.Inverted = !TouchControls.Inverted;

    public void OnLanguageButtonClick() => Language.SetNext();

    public void OnPrivacyPolicyButtonClick() => AppLinks.OpenPrivacyPolicy();

    public void OnMoreSettingsButtonClick() =>
        Run(LeaveFor(MoreSettingsMenu.ViewName, "MoreSettingsButton", navigationButtonFromMoreSettingsMenu));

    public void OnAboutButtonClick() => Run(LeaveFor(AboutMenu.ViewName, "AboutButton", navigationButtonFromAboutMenu));

    public void OnBackButtonClick() => MainMenu.SlideBackFrom(ViewName, mainBackObject);

    public void OnMenuShowStart()
    {
        // A slide brings the buttons in with the view, so no fade is raised and the selection is
        // reset. Otherwise the buttons were faded out on leaving, and the event brings them back
        // with the player's last way out selected.
        if (IsSlidingShow)
        {
            Get<MenuNavigation>().ResetCurrentButton();
        }
        else
        {
            Get<MenuNavigation>().SetCurrentButton(navigationButtonFromNotSlidingMenu);
            MenuAnimatedShow();
        }
    }

    /// <summary>
    /// After a slide this switches the main menu's back object off, and not sooner, so it stays
    /// during the motion. Without a slide the value is left as it was; this line can never switch
    /// the object on.
    /// </summary>
    public void OnMenuShowFinished() => mainBackObject.Entity.Active &= !IsSlidingShow;

    static Layout LanguageRow()
    {
        // The row would otherwise be named after its title. It has no SwitchLabel: its value is a
        // fixed term, and the flag is given the same Localize.
        Layout row = SettingsPage.TitleAndValue("LANGUAGE", "globe", out Layout value).Named("LanguageButton");
        value.Set<Localize>(localize => localize.Term = "LANGUAGE_NAME");
        var flag = new LanguageFlag(value.Get<Localize>(), Art.Get("ui/flags#pt-BR"), Art.Get("ui/flags#pt-PT"));
        return row.Holding(Ui.Box("Flag").At(Anchor.Right, -84).Sized(84, 64).With(new Image(), flag));
    }

    static void Swap(string from, string to, string flowEvent)
    {
        // The new view is shown before the old one is hidden, so there is no moment with neither.
        // The event goes out once both have changed.
        Views.Show(to, instant: true);
        Views.Hide(from, instant: true);
        GameManager.SendEvent(flowEvent);
    }

    /// <summary>
    /// Being an iterator, it does nothing until Run steps through it. Leaving by the About button,
    /// for example, stores that button, fades the page, waits 0.6 seconds and swaps, and About is
    /// selected on return.
    /// </summary>
    IEnumerable<Wait> LeaveFor(string view, string flowEvent, Button? entry)
    {
        navigationButtonFromNotSlidingMenu = entry;
        MenuAnimatedHide();
        yield return Wait.Seconds(FadeWait);
        Swap(ViewName, view, flowEvent);
    }
}
