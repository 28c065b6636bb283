/*
 * Lays out what is drawn over a level, from touch controls and health bars to progress gauges and
 * stars, and turns three pause events into one flow event. The static methods only assemble the
 * layout; at run time this component does no more than subscribe in OnCreate and send PauseButton.
 */
namespace Kobbler.Game;

/// <summary>The view over a level. Each of its pause controls asks the flow to pause.</summary>
public sealed class GameMenu : Component
{
    /// <summary>
    /// Arguments are evaluated in order, so Progress must come before TakenStars, which takes the
    /// medal widget that Progress hands out.
    /// </summary>
    public static Layout Layout() => Ui.Box("GameMenu")
        .With(new Group(), new View { ShowMotion = ViewMotion.Fade(0.15f), HideMotion = ViewMotion.Fade(0.15f) })
        .With(new AndroidBackMenu(), new GameMenu())
        .Holding(
            TouchOverlay.Layout(),
            Kit.AtEdge(Anchor.TopLeft, Ui.Box("Health").Sized(300, 96).Holding(
                PlayerHealthBar.Layout(healthId: 1),
                PlayerHealthBar.Layout(healthId: 2).Moved(0, -92))),
            Kit.AtEdge(Anchor.Top, TopGameWidget.Layout()),
            Kit.AtEdge(Anchor.TopRight, Progress(out Widget medal)),
            TakenStars.Layout(finalPoint: medal),
            Ui.Box("Labels").At(Anchor.TopRight).With(new SmartButtonLocalScale(), new GameLabels()));

    public void OnPauseButtonClicked() => GameManager.SendEvent("PauseButton");

    protected override void OnCreate()
    {
        // One handler serves all three events, so the flow is not told which control was used.
        PauseButtonClick.PauseButtonClicked += OnPauseButtonClicked;
        PauseBossButtonClick.PauseBossButtonClicked += OnPauseButtonClicked;
        PauseLevelTitleButtonClick.PauseLevelTitleButtonClicked += OnPauseButtonClicked;
    }

    static Layout Progress(out Widget medal)
    {
        Layout medals = MedalImages.Layout("", images => new MedalsWidget(images));
        Layout story = Gauge("Story", "score", new ScoreBar(), medals);
        Layout time = Gauge("Time", "time", new TimerBar(), MedalImages.Layout("time-", images => new TimeMedalsWidget(images)));
        // It is the story medal, not the time one, that goes out as the stars' final point,
        // whichever gauge is in use.
        medal = medals.Widget;
        return Ui.Box("Progress").Sized(420, 96).With(new ProgressWidgetVariantsByTimeMode(story.Widget, time.Widget))
            .Holding(story, time);
    }

    // A bar that runs into its medal.
    static Layout Gauge(string name, string kind, Component bar, Layout medals) => Ui.Box(name).With(new Group()).Holding(
        Ui.Box("Bar").At(Anchor.Left, 164).Sized(328, 56).Holding(
            Ui.Picture("ui/hud/bar#track"),
            Ui.Picture($"ui/hud/bar#{kind}").Named("Fill").With(bar),
            Ui.Picture($"ui/hud/bar#{kind}-frame")),
        medals.At(Anchor.Right, -54).Sized(140));
}
