/*
 * Checks the pause menu inside a running level: how it is opened and closed, which way the keys
 * lead, and what its skip button is called. Tests start a level with StartFixture on the course
 * borrowed from HudTests, then tap or press keys and read GameManager, Views, Focus and
 * LevelIndex. The key test is one long walk in which each choice starts from the level that the
 * last one loaded.
 */
using static Kobbler.Tests.Hands;

namespace Kobbler.Tests;

public class PauseMenuTests : GameTest
{
    static bool IsPaused => GameManager.IsActiveState("PauseMenu");

    /// <summary>
    /// One second in, the level's title is the control to tap; by four seconds the pause button has
    /// replaced it, or on level 15 the boss's own button.
    /// </summary>
    [FreshTheory]
    [InlineData(1, 1, "PauseLevelTitleButton")]
    [InlineData(1, 4, "PauseButton")]
    [InlineData(15, 4, "PauseBossButton")]
    public void TheControlInUsePausesByPointerAndByKey(int level, float after, string control)
    {
        StartFixture(HudTests.Course, level);
        Seconds(after);
        Assert.True(Shown(control).TakesInput);
        Tap(control);
        Assert.True(IsPaused && Views.IsVisible("PauseBackground") && !Views.IsVisible("GameMenu"));
        Tap("ResumeButton");
        Seconds(0.2f);
        Assert.False(IsPaused || Views.IsVisible("PauseBackground") || Views.IsVisible("PauseMenu"));

        Press(Control.Escape);
        Assert.True(IsPaused);
        Press(Control.Escape);
        Assert.False(IsPaused);

        // The title gives way to the button, paused on the way or not; and the jump key clicks neither.
        Seconds(3);
        Press(Control.Space, Control.Enter);
        Assert.False(IsPaused);
        // On level 15 the boss's button stands in for the usual one, which must then take no
        // input.
        Assert.Equal(level != 15, Shown("PauseButton").TakesInput);

        // Holds the passed level for a second, so that its control can still be examined before
        // the next level loads.
        GameManager.LevelPassed += () => LevelDelay.Override(1);
        GameManager.SendEvent("LevelPassed");
        Assert.False(Shown(control).Get<Group>().TakesInput);
    }

    [FreshFact]
    public void TheKeysReachEveryButton()
    {
        StartFixture(HudTests.Course);
        Press(Control.Right, Control.Escape);
        Assert.Equal("ResumeButton", Focus.Selected?.Name);

        // Enter on the music button swaps it for its twin. The focus must move to the twin, or the
        // next Enter would have nothing to press.
        Press(Control.Down, Control.Right, Control.Enter);
        Assert.Equal((false, "AudioOffButton"), (AudioManager.MusicEnabled, Focus.Selected?.Name));
        Press(Control.Enter);
        Assert.Equal((true, "AudioOnButton"), (AudioManager.MusicEnabled, Focus.Selected?.Name));

        // Right of the music button is the skip, which opens level 2 and goes there. Down alone
        // leads to the restart, and Down then Left to the level select.
        Press(Control.Right, Control.Enter);
        UntilNextAttempt();
        Assert.Equal((2, 2), (LevelIndex.Current, LevelIndex.Open));
        Assert.False(Views.IsVisible("PauseBackground"));

        Press(Control.Escape, Control.Down, Control.Enter);
        UntilNextAttempt();
        Assert.Equal(2, LevelIndex.Current);

        Press(Control.Escape, Control.Down, Control.Left, Control.Enter);
        UntilState("LevelSelectMenu");
        Assert.False(Views.IsVisible("PauseBackground"));
    }

    /// <summary>
    /// The newest open level is skipped, while one below it just leads to the next: level 2 of 3
    /// open gives NEXT. Level 75 says SKIP although 76 is open.
    /// </summary>
    [FreshTheory]
    [InlineData(3, 3, false, "SKIP")]
    [InlineData(2, 3, false, "NEXT")]
    [InlineData(75, 76, false, "SKIP")]
    [InlineData(3, 3, true, null)]
    public void SkipIsNamedForWhatItDoesAndAbsentInTimeAttack(int level, int open, bool timeMode, string? term)
    {
        StartFixture(HudTests.Course, level, timeMode);
        LevelIndex.Open = open;
        Press(Control.Escape);
        SkipButtonTitle title = Shown("PauseMenu").Entity.FindInChildren<SkipButtonTitle>()!;
        // In time attack the title does not run, which stands here as null.
        Assert.Equal(term, title.IsRunning ? title.Get<Localize>().Term : null);
    }
}
