/*
 * Lays out the title screen and wires its buttons to the handlers in the other half of the class.
 * Layout creates the MainMenu first, then hangs the scenery, swing, title, buttons and merchandise
 * button on its view. The pieces' animation components are not called from here: they follow the
 * MenuShow and MenuHide events, the first of which is raised when the view starts to show.
 */
namespace Kobbler.Game;

public sealed partial class MainMenu
{
    const float SmallButton = 116;

    /// <summary>
    /// Order matters: it sets each letter's place in the wave, and the needle is tied to the last
    /// one.
    /// </summary>
    static readonly string[] logoLetters = ["K", "o", "b1", "b2", "l", "e", "r"];

    /// <summary>The same place with nobody in it, behind the questions of a first start.</summary>
    public static Layout BackgroundLayout() => Ui.Box("MainBackground")
        .With(new Group(), new View { HideMotion = ViewMotion.None with { Seconds = 0.5f } })
        .Holding(Scenery.Downs(), Scenery.Oak());

    public static Layout Layout(out Widget backdrop)
    {
        var menu = new MainMenu();
        // The lambda reads away each time it poses the view, so a handler can set the direction
        // just before hiding. One motion serves both ways, which brings the view back from where
        // it went.
        var slide = new ViewMotion(SlideSeconds, (view, share) => ViewMotion.PoseSlide(view, menu.away, share));
        return Kit.Menu(ViewName, unblockDelay: 1.35f, slide, slide).With(menu).Clipped()
            .Set<View>(view => view.ShowStarted += menu.OnMenuShowStart)
            .Holding(Scenery.Downs().As(out backdrop), Scenery.Oak(Swing()), Title())
            .Holding(menu.Buttons(out Button play), menu.Merchandise())
            .Focusing(play);
    }

    static Layout Swing()
    {
        Layout ball = Portraits.Ball(1, 340).At(0, -530);
        // The entry animation turns the outer box, from -92 to 0, and the breeze has its own box
        // inside, so the two movements add up instead of overwriting each other.
        return Ui.Box("Character").At(372, -182)
            .With(new MainMenuCharacterAnimation(ball.Get<Image>(), showRotation: 0, hideRotation: -92))
            .Holding(Ui.Box("Sway").With(new Breeze { Sway = 3.5f, Period = 3.4f }).Holding(Ui.Picture("ui/swing", ImageMode.Pivot), ball));
    }

    static Layout Title()
    {
        // Each letter trails the one before by 0.11 of phase, the seventh by 0.66, so the bob runs
        // along the word.
        Layout[] letters = [.. logoLetters.Select((letter, i) =>
            Ui.Picture($"ui/logo#{letter}").With(new Breeze { Bob = 5, Period = 3.4f, Phase = -0.11f * i }))];
        Layout needle = Ui.Picture("ui/logo#needle").With(new CopyRectLocalPosition(letters[^1].Widget));
        // These numbers belong with the logo below: 0.225 is 1 - 0.775, and 400 is its height. The
        // animation lifts the title by that share of the canvas plus half the scaled height, just
        // enough to clear the top edge.
        return Ui.Box("Title").With(new MainMenuTitleAnimation(pivotTop: 0.225f, maxHeight: 400)).Holding(
            Ui.Box("Logo").At(new Vector2(0.5f, 0.775f)).Sized(1170, 400).With(new SmartButtonLocalScale(), new GameTitleOffsetX())
                .Holding([needle, .. letters]));
    }

    /// <summary>
    /// Hands out the play button so that Layout can give it the first focus.
    /// </summary>
    Layout Buttons(out Button play) => Ui.Box("Buttons").With(new Group(), new MainMenuButtonsAnimation()).Holding(
        Ui.Box("Centre").At(new Vector2(0.5f, 0.37f)).With(new SmartButtonLocalScale()).Holding(
            Kit.Pill("PlayButton", "PLAY", Cloth.Gold, 700, 196, "play").At(0, 195).As(out play)
                .OnPreClick(OnPlayButtonPreClick).Leaves(OnPlayButtonClick),
            Kit.Pill("TimeModeButton", "TIME_MODE", Cloth.Teal, 700, 146, "clock").At(0, -28)
                .With(new TimeModeButtonHighlight(() => StarBurst.Layout(18, 520, 230))).Leaves(OnTimeModeButtonClick),
            Kit.Row(
                "Extras",
                44,
                Kit.Pill("SkinsButton", "SKINS", Cloth.Lilac, 450, 120, "ball").Leaves(OnSkinsButtonClick),
                Kit.Pill("SettingsButton", "SETTINGS", Cloth.Lilac, 450, 120, "gear").Leaves(OnSettingsButtonClick))
                .With(new SharedFontSize()).Moved(0, -212)),
        Kit.AtEdge(Anchor.TopRight, Kit.Row(
            "Corner",
            36,
            AchievementsButton.Layout(SmallButton),
            LeaderboardButton.Layout(SmallButton),
            Kit.Round("BackButton", "power", Cloth.Coral, SmallButton).AsBack().Opens(OnBackButtonClick))),
        Kit.AtEdge(Anchor.BottomRight, Kit.Row(
            "Links",
            36,
            Kit.Round("MoreGamesButton", "gamepad", Cloth.Teal, SmallButton).Links(OnMoreGamesButtonClick),
            Kit.Round("TwitterButton", "chat", Cloth.Teal, SmallButton).Links(OnTwitterButtonClick),
            Kit.Round("FacebookButton", "friends", Cloth.Teal, SmallButton).Links(OnFacebookButtonClick))
            .With(new MainMenuBottomWidgetOffset { MaxOffsetX = -20 }, new ObjectDeactivatedIfNoLinks())));

    Layout Merchandise()
    {
        Layout button = Kit.Round("MerchButton", "shirt", Cloth.Gold, 140).With(new MerchButtonAnimation()).Links(OnMerchButtonClick);
        // The visibility rule sits on the outer box because it switches the button off, and must
        // itself stay active to switch it on again.
        return Kit.AtEdge(Anchor.BottomLeft, button).With(new MerchButtonVisibility(button.Widget));
    }
}
