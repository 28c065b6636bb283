/*
 * Spawns the canvas with its boxes for views, popups and TV keys under the main scene's root, then
 * fills the first two. The boxes must exist before that, since they are looked up by name as
 * parents. Views are added in the order of AllViews, and popups are defined under their type
 * names.
 */
namespace Kobbler.Game;

/// <summary>Puts the canvas, with every view and popup, into the main scene.</summary>
public static class Interface
{
    public static void Build()
    {
        // Created ahead of the canvas because ScreenSafeArea needs its widget, though it is placed
        // last among the popups.
        Layout safeAreaDraw = Ui.Box("SafeAreaDraw").With(new SafeAreaDraw { Color = Cloth.Coral.Face }).Hidden();
        Entity canvas = Ui.Box("Canvas")
            .With(new Canvas(), new SmartButtonScaleCounter(), new ScreenSafeArea(safeAreaDraw.Widget))
            .Holding(Ui.Box("Views"), TempButtonsEnabler.Layout(), BlurEffect.Layout())
            .Holding(Ui.Box("Popups").With(new SkinUnlockedPopupManager()), Notice.Layout(), safeAreaDraw)
            .Holding(Ui.Box("TvKeys").With(new TempGamepadTVControl()))
            .Spawn(Scenes.Main.Root);

        // The order also serves construction: the main menu hands out the backdrop that the skins
        // and settings menus take, and the settings menu hands out the pages that the
        // more-settings and about menus take.
        foreach (Layout view in AllViews())
        {
            Views.Add(view, canvas.Child("Views"));
        }

        Entity popups = canvas.Child("Popups");
        Popups.Define(nameof(PlayerAgePopup), PlayerAgePopup.Layout, popups);
        Popups.Define(nameof(CloudOfferPopup), CloudOfferPopup.Layout, popups);
        Popups.Define(nameof(ExitGamePopup), ExitGamePopup.Layout, popups);
        Popups.Define(nameof(ResetGamePopup), ResetGamePopup.Layout, popups);
        Popups.Define(nameof(SkinLockedPopup), SkinLockedPopup.Layout, popups);
        Popups.Define(nameof(SkinUnlockedPopup), SkinUnlockedPopup.Layout, popups);
        Popups.Define(nameof(MerchOfferPopup), MerchOfferPopup.Layout, popups);
    }

    // From the back to the front.
    static IEnumerable<Layout> AllViews() =>
    [
        MainMenu.BackgroundLayout(),
        MainMenu.Layout(out Widget backdrop),
        SkinsMenu.Layout(backdrop),
        SettingsMenu.Layout(backdrop, out Widget settingsPages),
        MoreSettingsMenu.Layout(settingsPages),
        AboutMenu.Layout(settingsPages),
        LevelSelectMenu.Layout(),
        GameMenu.Layout(),
        PauseMenu.Background(),
        PauseMenu.Layout(),
    ];
}
