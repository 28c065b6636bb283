/*
 * Builds the pause menu and its separate background view, and turns the buttons' clicks into
 * events for GameManager, which are all that the resume, restart, menu and skip buttons send on.
 * Only resuming hides the two views here. The skip button is put together from a text row, an icon
 * and components that fit its width to the text.
 */
namespace Kobbler.Game;

/// <summary>The menu over a paused level.</summary>
public sealed class PauseMenu(SkipButtonClick skipButtonClick) : Component
{
    const float FadeDuration = 0.15f;

    public static Layout Background() => Ui.Box("PauseBackground")
        .With(new Group(), new View { ShowMotion = ViewMotion.Fade(FadeDuration), HideMotion = ViewMotion.Fade(FadeDuration) })
        .Holding(Kit.Veil(0.4f));

    public static Layout Layout()
    {
        // The skip button comes first because the menu's constructor takes its SkipButtonClick;
        // only then can the button's clicks be bound to the finished menu.
        Layout skip = SkipButton();
        var menu = new PauseMenu(skip.Get<SkipButtonClick>());
        skip.OnPreClick(menu.OnSkipButtonPreClick).OnClick(menu.OnSkipButtonClick);
        Layout skipCorner = Kit.AtEdge(Anchor.BottomRight, Ui.Box("Skip").Sized(420, 170).Holding(skip));
        Layout noSkip = Ui.Box("NoSkip");
        Layout resume = Kit.Pill("ResumeButton", "RESUME", Cloth.Gold, 660, 156, "play").At(0, 50).AsBack()
            .Leaves(menu.OnResumeButtonClick);

        // Both skipCorner and the empty noSkip box are held by the menu and handed to
        // ObjectVariantsByTimeMode. AlwaysResetToDefaultOnEnable makes each opening start on the
        // default button; without it MenuNavigation would keep the button that was current when
        // the menu was last open.
        return Kit.Menu("PauseMenu", FadeDuration, ViewMotion.Fade(FadeDuration), ViewMotion.Fade(FadeDuration))
            .With(menu, new ObjectVariantsByTimeMode(skipCorner.Widget, noSkip.Widget))
            .Focusing(resume.Get<Button>())
            .Set<MenuNavigation>(navigation => navigation.AlwaysResetToDefaultOnEnable = true)
            .Holding(
                Ui.Box("Card").At(0, -20).Sized(860, 700).With(new SmartButtonLocalScale(0.8f)).Holding(
                    Kit.Panel(Cloth.Plum),
                    Kit.Ribbon("PAUSED").At(Anchor.Top, 0, -10),
                    Kit.Outlined("LEVEL_TITLE", 56).At(0, 212).Sized(700, 84).With(new LevelTextParam()),
                    resume,
                    Kit.Row(
                        "Buttons",
                        gap: 72,
                        Kit.Round("MenuButton", "levels", Cloth.Teal, 172).Leaves(menu.OnMenuButtonClick),
                        Kit.Round("RestartButton", "restart", Cloth.Teal, 172).Leaves(menu.OnRestartButtonClick),
                        AudioButtons.Layout(172, menu.OnAudioButtonClick)).At(0, -180),
                    Dozer()),
                Kit.AtEdge(Anchor.TopLeft, Ui.Box("Lives").Sized(260, 100).Holding(
                    Portraits.Ball(1, 100).At(Anchor.Left, 50),
                    Kit.Figure("", 68).Inset(112, 0, 0, 0).Set<Label>(label => label.Alignment = HorizontalAlignment.Left)
                        .With(new LivesCounter()))),
                skipCorner,
                noSkip);
    }

    public void OnResumeButtonClick()
    {
        // The background is a view of its own, so it has to be hidden by name beside the menu.
        Views.Hide("PauseBackground");
        Views.Hide("PauseMenu");
        GameManager.SendEvent("ResumeButton");
    }

    public void OnRestartButtonClick() => GameManager.SendEvent("RestartButton");

    public void OnMenuButtonClick() => GameManager.SendEvent("MenuButton");

    /// <summary>
    /// AudioButtons binds this before its own click handler, which therefore reads the new value
    /// when it swaps its two buttons and plays the click.
    /// </summary>
    public void OnAudioButtonClick() => AudioManager.AudioEnabled = !AudioManager.AudioEnabled;

    /// <summary>
    /// Blocks the menu through its MenuBlocker ahead of the click itself, so that no other button
    /// can be pressed while the skip is under way.
    /// </summary>
    public void OnSkipButtonPreClick() => skipButtonClick.OnPreClick();

    public void OnSkipButtonClick() => skipButtonClick.OnClick();

    // As wide as its text, growing to the left.
    static Layout SkipButton()
    {
        Layout text = Kit.Outlined("SKIP", 64).At(Anchor.Left).Sized(460, 110).With(new SkipButtonTitle());
        // SkipButtonIcon later sets the right inset to 150. A text 200 wide then makes the row 62
        // + 200 + 150 = 412 wide and puts the label's X at 62 + 100 = 162.
        Layout row = Ui.Box("Row").At(Anchor.Left).Pivoted(Anchor.Left).With(new TextRow(text.Get<Label>()) { LeftInset = 62 })
            .Holding(text);
        Layout icon = Kit.Icon("skip", 84).At(Anchor.Right, -88);
        // One instance goes both to the button and to SkipButtonIcon, which rebuilds the row and
        // then calls UpdateSize. In the other order the size would be taken from the row before it
        // made room for the icon.
        var width = new CopyRectWidth(row.Widget);
        return Kit.Button("SkipButton", Cloth.Lilac, float.MaxValue, row, icon).At(Anchor.Right, -16, 12).Pivoted(Anchor.Right)
            .Sized(380, 136)
            .With(width, new SkipButtonClick(), new SkipButtonIcon(icon.Widget, row.Get<TextRow>(), width));
    }

    // A crate that makes the most of the break.
    static Layout Dozer() =>
        Ui.Box("Dozer").At(Anchor.BottomLeft, -62, 56).With(new ClipPlayer { RealTime = true }, new IdleClip("pause/doze"))
        .Holding(
            Ui.Box("Crate").At(0, 0).Turned(-13).Scaled(1.3f).Holding(
                Ui.Picture("enemies/roll#body", ImageMode.Pivot),
                Ui.Picture("ui/doze#face", ImageMode.Pivot)),
            Ui.Picture("ui/doze#snore", ImageMode.Pivot).Named("Snore1").At(-30, 110),
            Ui.Picture("ui/doze#snore", ImageMode.Pivot).Named("Snore2").At(-30, 110));
}
