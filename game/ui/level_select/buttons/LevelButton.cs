/*
 * Builds one level button and carries out its click. Layout assembles the art and attaches the
 * components that look each other up on the same entity, so LevelButtonMedal and the others can
 * read ButtonLevelIndex. A click runs OnPreClick, which blocks the menu, and OnClick, which
 * records the level and tells the menu and the flow.
 */
namespace Kobbler.Game;

/// <summary>Starts its level.</summary>
public sealed class LevelButton(int levelIndex) : Component
{
    const float IntroDelay = 0.3f;

    public int ButtonLevelIndex => levelIndex;

    public static Layout Layout(int level)
    {
        string art = $"ui/level_buttons#{(LevelIndex.IsBoss(level) ? "boss" : "level")}";
        // A boss button shows its volume's portrait with a smaller figure inset below the 92 of a
        // plain level.
        Layout open = LevelIndex.IsBoss(level)
            ? Ui.Box("Open").Holding(Ui.Picture(BossPortrait.Of(LevelIndex.LevelToVolume(level))).At(0, 62).Sized(128), Kit.Figure($"{level}", 70).Inset(0, 0, 84, 0))
            : Kit.Figure($"{level}", 92);
        Layout locked = Kit.Icon("lock", 110).Hidden();
        Layout medal = Ui.Box("Medal").At(Anchor.BottomRight, -14, 12).Sized(122).With(new Image());
        Layout face = Ui.Picture(art, ImageMode.Pivot).Holding(open, locked, medal);
        Layout body = Ui.Box("Body").Holding(
            Ui.Picture($"{art}-lip", ImageMode.Pivot),
            Ui.Box("Ring").Inset(-16, -16, -16, -30).With(new FocusRing(66)),
            face);
        // The entry and leave animation scales this outer box, while ButtonLook is handed the body
        // inside it, so neither has to share a widget with the other.
        Layout growing = Ui.Box("Growing").Holding(body);
        // Created ahead of the box because the same instance must be both attached and bound to
        // the click handlers.
        var button = new LevelButton(level);
        return Ui.Box($"Level{level}").Sized(194)
            .With(new Group(), new Button { Target = face.Get<Image>(), PressedArt = Art.Get($"{art}-pressed"), Sound = "btn_click1" })
            .With(new ButtonLook(body.Widget, face.Widget, depth: 10), new UIButtonEvents(), new ButtonTouchSpriteModificator())
            .With(new ButtonWithTempBlocker(), new ButtonDeactivator(), new ButtonClickTransitionFocus())
            .With(button, new LevelButtonMedal(medal.Get<Image>()), new LevelButtonLocker(open.Widget, locked.Widget))
            .With(new LevelButtonTouchSpriteModificator(), new LevelButtonNavigation(), new SelectMenuLevelButtonAnimation(growing.Widget))
            .OnPreClick(button.OnPreClick)
            .OnClick(button.OnClick)
            .Holding(growing, Ui.TouchArea().Inset(-8, -12));
    }

    public void OnPreClick() => Get<ButtonWithTempBlocker>().BlockMenu();

    public void OnClick()
    {
        // Set before anything below, since the volume check and whoever receives the event go by
        // the current level.
        LevelIndex.Current = levelIndex;
        VideoManager.StopPrepareIntroVideo();
        if (LevelIndex.CurrentIsVolumeFirst)
        {
            VideoManager.PrepareIntroVideoWithDelay(IntroDelay);
        }

        LevelSelectMenu.OnLevelButtonClick();
        GameManager.SendEvent("LevelButton");
    }

    // On the way back from a level, the iris opens on that level's button.
    protected override void OnEnable()
    {
        if (!LevelSelectMenu.IsAnimatedShow && levelIndex == LevelIndex.Current)
        {
            ScreenTransition.SetSingleFocus(Entity);
        }
    }
}
