/*
 * Checks the display over a running level: the score bar and its medals, the time bar, the hearts,
 * the labels and the touch controls. Most tests start a fixture built on Course, drive the ball or
 * raise an event, and then read the widgets by name. The constructor records the group of each
 * sound played, so that a test can count how often a medal was won or lost.
 */
using static Kobbler.Tests.Hands;

namespace Kobbler.Tests;

public class HudTests : GameTest
{
    /// <summary>
    /// The text ends with a line break after the last object, so a test can append more objects,
    /// each indented by two spaces.
    /// </summary>
    public const string Course = """
        use: WindmillDowns
        bounds: [-40, -8, 90, 16]
        heights: [[0, 2.5]]
        ground: [M -42 -10 V 0 H 92 V -10 Z]
        objects:
          - { use: Start, StartPoint: { startRotation: 0 } }
          - { use: Exit, at: [34, 0] }

        """;

    const string ThreeStars = Course + """
          - { use: Star, at: [8, 0.7] }
          - { use: Star, at: [16, 0.7] }
          - { use: Star, at: [24, 0.7] }
        """;

    readonly List<string> sounds = [];

    public HudTests() => Audio.Played += (group, _) => sounds.Add(group);

    /// <summary>
    /// Joins the names of the medals in sight, passing over the first image; art whose name ends in
    /// "#gold" gives "gold", and no visible medal gives an empty string.
    /// </summary>
    static string Medal => string.Join(' ', Shown("Medals").Entity.AllInChildren<Image>().Skip(1)
        .Where(image => image.Alpha > 0).Select(image => image.Art!.Name.Split('#')[1]));

    static float Fill => Shown("Fill").Get<Image>().Fill;

    [FreshFact]
    public void StarsFillTheBarAndEarnTheStoredMedal()
    {
        StartFixture(ThreeStars);
        // A stored bronze makes the gold below an improvement, which is what brings up the
        // MedalImproved label.
        MedalsManager.SetLevelMedal(1, 1);
        Input.Feed(Control.Right, true);
        Until(() => GameScore.TakenScore > 0);
        Widget star = Shown("TakenStars").Entity.Children.Single().Get<Widget>();
        Assert.InRange(star.CanvasPosition.X, 700, 1200);
        Vector2 last = default;
        // The position is kept from frame to frame because the star is gone once it has landed;
        // the last one seen must lie close to the medals.
        Until(() => (last = star.Entity.IsAlive ? star.CanvasPosition : last) != default && !star.Entity.IsAlive, 1.1f);
        Assert.InRange(Vector2.Distance(last, Shown("Medals").CanvasPosition), 0, 80);
        // One star of three is a share of 0.333, just past the 0.33 where bronze begins.
        Assert.Equal("bronze", Medal);

        Until(() => !GameManager.IsActiveGameplay);
        // The medal sound is heard three times, once for each step from bronze to gold.
        Assert.Equal(("gold", 1, 3), (Medal, Fill, sounds.Count(sound => sound == "get_medal")));
        Assert.Equal((3, 2), (MedalsManager.GetLevelMedal(1), LevelDelay.Current));
        Seconds(1);
        Assert.InRange(Shown("MedalImproved").CanvasRect.Right, 1800, 1920);

        // Without letting go, the ball would roll on into the stars of the next attempt and the
        // bar would not be empty.
        Input.Feed(Control.Right, false);
        UntilNextAttempt();
        Seconds(0.2f);
        Assert.Equal(("", 0), (Medal, Fill));
        Assert.Empty(Shown("Labels").Entity.Children);
    }

    [FreshFact]
    public void ALevelWithNothingToTakeHasAnEmptyBar()
    {
        StartFixture(Course);
        Seconds(0.2f);
        Assert.Equal((0, 0, ""), (ScoreBar.GetScoreAmount(), Fill, Medal));
    }

    /// <summary>
    /// Bronze begins at 0.33 and silver at 0.66, but gold needs the full share: 0.999 is still
    /// silver.
    /// </summary>
    [FreshFact]
    public void MedalsBeginAtTheirShares() =>
        Assert.Equal([0, 1, 2, 2, 3], new[] { 0.3299f, 0.33f, 0.66f, 0.999f, 1 }.Select(MedalsWidget.GetMedalsAmount));

    [FreshFact]
    public void TheTimeBarDrainsOnceForEachMedal()
    {
        StartFixture(Course, timeMode: true);
        // Left leads away from the exit, so the level is not passed while the timer runs.
        Input.Feed(Control.Left, true);
        // The bar starts full again for each medal, which is why it is half full at three
        // different moments.
        foreach (var (progress, medal) in new[] { (0.5f, "time-gold"), (1.25f, "time-silver"), (1.75f, "time-bronze") })
        {
            Until(() => TimeMode.GetTimerProgress() >= progress, 30);
            Assert.Equal(medal, Medal);
            Assert.Equal(0.5f, Fill, 0.01f);
        }

        Seconds(6);
        Assert.Equal(("", 3), (Medal, sounds.Count(sound => sound == "need_reset")));
        Assert.Equal(0, Fill, 0.01f);
    }

    [FreshTheory]
    [InlineData(15, "postmaster")]
    [InlineData(30, "lumberjack")]
    [InlineData(45, "foreman")]
    [InlineData(60, "commander")]
    [InlineData(75, "keeper")]
    public void TheBossHeartsShowTheBossOfTheVolume(int level, string boss)
    {
        StartFixture(Course, level: level);
        Seconds(0.5f);
        // The course has no boss, so a bare entity with the two health components makes the hearts
        // appear.
        var crate = new Entity("Boss", Scenes.Top.Root);
        crate.Add<CharacterHealth>();
        crate.Add<BossHealth>().InitializeBossHealth(3);
        Assert.Equal($"ui/hud/boss#{boss}", Shown("BossHearts").Get<BossHealthBar>().Portrait.Art!.Name);
    }

    [FreshFact]
    public void ALostHeartBlinksAndASecondBlowClearsIt()
    {
        StartFixture(Course, level: 15);
        Seconds(0.5f);
        Assert.Equal("FFF", Hearts("Player1"));
        var boss = new Entity("Boss", Scenes.Top.Root);
        boss.Add<CharacterHealth>();
        boss.Add<BossHealth>().InitializeBossHealth(3);
        Assert.Equal("FFF---", Hearts("BossHearts"));

        PlayerHealthBar bar = Shown("Player1").Get<PlayerHealthBar>();
        bar.OnPlayerHealthUpdated(2, 0, false);
        // The second argument is 2 here and this bar ignores the call, while 0 and 1 do reach it:
        // the row stays at FFB.
        bar.OnPlayerHealthUpdated(1, 2, false);
        Assert.Equal("FFB", Hearts("Player1"));
        // The heart that was still blinking is cleared at once and the next one blinks, so FFB
        // becomes FB-.
        bar.OnPlayerHealthUpdated(1, 1, false);
        Assert.Equal("FB-", Hearts("Player1"));
        Seconds(1.1f);
        Assert.Equal("F--", Hearts("Player1"));

        // Spells a row of hearts from left to right: F is full, B is blinking and a dash is empty.
        static string Hearts(string row) =>
            string.Concat(Shown(row).Entity.AllInChildren<HealthHeart>()
                .Select(heart => heart.IsFill ? 'F' : heart.IsBlink ? 'B' : '-'));
    }

    [FreshFact]
    public void ANewBallAfterPlayHoldsTheLevelAndSilencesOtherLabels()
    {
        StartFixture(Course);
        PlayerSkins.UnlockSkin(3, check: true);
        PlayerSkins.UnlockSkin(4, check: false);
        Assert.Single(Shown("Labels").Entity.Children);
        Assert.Equal(0, LevelDelay.Current);
        // Lets the label from play disappear, so that the one found below must come from the
        // passed level.
        Seconds(3.1f);

        // Both labels are asked for during the event itself, when play is over; only the new ball
        // is shown, and the level waits 3.5 seconds for it.
        GameManager.LevelPassed += () =>
        {
            PlayerSkins.UnlockSkin(6, check: false);
            GameLabels.OnMedalImproved();
        };
        GameManager.SendEvent("LevelPassed");
        Assert.Equal("NewBall", Assert.Single(Shown("Labels").Entity.Children).Name);
        Assert.Equal(3.5f, LevelDelay.Current);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoThumbsSteerAndJump(bool inverted)
    {
        Input.TouchSupported = true;
        StartFixture(Course);
        TouchControls.Inverted = inverted;
        Seconds(0.6f);
        Body ball = PlayerBalls.AlivePlayerBalls[0].Body;
        Assert.Equal(inverted, Shown("Jump").CanvasPosition.X < Shown("Move").CanvasPosition.X);

        Point(PointerPhase.Down, Shown("Right").ScreenPosition);
        Until(() => ball.Velocity.X > 3, 1);
        Point(PointerPhase.Down, Shown("Up").ScreenPosition, finger: 1);
        Until(() => ball.Velocity.Y > 5, 0.2f);
        // The first thumb slides from right to left without being lifted, while the second still
        // holds the jump.
        Point(PointerPhase.Move, Shown("Left").ScreenPosition);
        Until(() => ball.Velocity.X < -3, 2);

        // The pause comes with the thumb still on Left, and the axis must not stay stuck there
        // after resuming.
        Press(Control.Escape);
        Tap("ResumeButton");
        Assert.Equal(0, PlayerInput.MoveAxis(1));
    }
}
