/*
 * Builds the level select's tree of widgets and wires its components to one another. Layout first
 * makes what others must be given: the menu, whose handlers the view and the back button call, the
 * groups that the scroll input takes, and the input, whose handlers the arrows call. The smaller
 * builders supply the pages, title, arrows and lives, and the tree is put together last, where
 * each group is attached to its own box.
 */
namespace Kobbler.Game;

public sealed partial class LevelSelectMenu
{
    const int Columns = 5;
    const float ColumnPitch = 246;
    const float RowPitch = 252;
    const float GridDrop = 0;

    public static Layout Layout()
    {
        var menu = new LevelSelectMenu();
        Layout backdrop = VolumeBackdrops.Layout();
        // The strip starts at the left edge and is as wide as all its pages together, so its width
        // and the places that Page gives must both follow VolumeWidth.
        Layout content = Ui.Box("Content").Spanning(Anchor.BottomLeft, Anchor.TopLeft).Pivoted(Anchor.Left)
            .Sized(LevelButtonsScrollMove.VolumeCount * LevelButtonsScrollInput.VolumeWidth, 0)
            .Holding(Enumerable.Range(1, LevelButtonsScrollMove.VolumeCount).Select(Page));
        // LevelSelectNextVolume reads this snapping speed when it is constructed below and
        // restores it after its glide, so it has to be set here.
        var paging = new PagingView { Content = content.Widget, PageCount = LevelButtonsScrollMove.VolumeCount, SnappingSpeed = 8 };

        Group pages = new(), arrows = new(), buttons = new(), lives = new();
        var input = new LevelButtonsScrollInput(pages, arrows, buttons, lives);
        Layout previous = Arrow("PreviousButton", "previous", input.OnPrevVolumeButtonPreClick);
        Layout next = Arrow("NextButton", "next", input.OnNextVolumeButtonPreClick);

        return Kit.Menu(ViewName, unblockDelay: 0.6f, ViewMotion.Fade(0.35f), ViewMotion.Fade(0.35f))
            .With(menu, new LevelSelectMenuNavigation(), new LevelSelectNextVolume(paging))
            .Set<View>(view => view.ShowStarted += menu.OnMenuShowStart)
            .Set<MenuNavigation>(navigation => navigation.AdditionalGroup = pages)
            .Holding(
                backdrop,
                Ui.Box("Pages").Clipped()
                    .With(pages, paging, new LevelButtonsScrollMove(backdrop.Get<LevelSelectBackground>()), input)
                    .With(new LevelButtonsScrollTransparency(arrows))
                    .Holding(Ui.TouchArea(), content),
                Title(),
                Ui.Box("Arrows").With(arrows, new SwitchVolumeButtons(paging, previous.Get<Button>(), next.Get<Button>()))
                    .Holding(Kit.AtEdge(Anchor.Left, previous), Kit.AtEdge(Anchor.Right, next)),
                Ui.Box("Buttons").With(buttons)
                    .Holding(Kit.AtEdge(Anchor.TopLeft, Kit.Round("BackButton", "back", Cloth.Teal)
                        .AsBack().Leaves(menu.OnBackButtonClick).With(new SelectMenuButtonAnimation()))),
                Kit.AtEdge(Anchor.TopRight, Lives().With(lives, new SelectMenuButtonFadeOut())));
    }

    static Layout Page(int volume)
    {
        // Columns run from -2 to 2 and the first row is one pitch above the centre: level 0 of a
        // volume stands at (-492, 252), and level 7, with 7 % 5 = 2 and 7 / 5 = 1, at (0, 0).
        Layout grid = Ui.Box("Levels").At(0, 0).With(new SmartButtonLocalScale()).Holding(LevelIndex.InVolume(volume).Select(
            (level, i) => LevelButton.Layout(level).At((i % Columns - 2) * ColumnPitch, (1 - i / Columns) * RowPitch - GridDrop)));
        Layout locked = Kit.Icon("lock", 300).Hidden();
        // The page's place is its centre, measured from the strip's left edge: half a VolumeWidth
        // for volume 1, one and a half for volume 2. Volumes count from 1.
        return Ui.Box($"Volume{volume}").At(Anchor.Left, (volume - 0.5f) * LevelButtonsScrollInput.VolumeWidth)
            .With(new VolumeLocker(volume, grid.Widget, locked.Widget))
            .Holding(grid, locked);
    }

    // On a wide screen it lines up with the corners; on a tall one it stays with the buttons.
    static Layout Title()
    {
        // The scale is set on the box about the ribbon, so the ribbon's offset shrinks too: at a
        // scale of two thirds, -128 becomes about -85.
        Layout wide = Ui.Box("Wide").At(Anchor.Top).With(new SmartButtonLocalScale()).Holding(Ribbon().Moved(0, -128));
        Layout tall = Ui.Box("Tall").At(0, 0).With(new SmartButtonLocalScale()).Holding(Ribbon().Moved(0, 494));
        return Ui.Box("Title")
            .With(new Group(), new SelectMenuButtonFadeOut(), new VolumeTitleVariantsByAspect(wide.Widget, tall.Widget))
            .Holding(wide, tall);

        // Each call makes a new ribbon with its own VolumeTitleText, so both variants carry the
        // title.
        static Layout Ribbon() => Kit.Ribbon("VOLUME_1_TITLE", maxWidth: 860).As(out Localize title).With(new VolumeTitleText(title));
    }

    static Layout Arrow(string name, string icon, Action turn)
    {
        Layout arrow = Kit.Round(name, icon, Cloth.Gold, 150).OnPreClick(turn);
        return arrow.With(new SelectMenuSwitchVolumeButtonAnimation(arrow.Widget));
    }

    static Layout Lives()
    {
        // LivesWidgetTimer turns the text on and the clock off at each refresh; the clock starts
        // hidden to agree with that.
        Layout full = Kit.Outlined("LIVES_FULL", 46).Inset(136, 26, 0, 0);
        Layout timer = Kit.Icon("clock", 64).Moved(56, 0).Hidden();
        return Ui.Box("Lives").Sized(320, 140).With(new LivesWidgetTimer(full.Widget, timer.Widget)).Holding(
            Ui.Box("Plate").Inset(60, 0, 26, 26).With(new Felt(Cloth.Plum)),
            Ui.Picture("ui/hud/hearts#player").At(Anchor.Left, 70).Sized(156)
                .Holding(Kit.Figure("", 56).With(new LivesWidgetCounter())),
            full,
            timer);
    }
}
