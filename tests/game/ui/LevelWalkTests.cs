/*
 * Takes each kind of device from the main menu into a level, through pause, restart and skip, and
 * back out again. Use works the buttons by that device alone, so one that it cannot reach fails
 * the test.
 */
namespace Kobbler.Tests;

public class LevelWalkTests : MenuTest
{
    [FreshTheory]
    [InlineData(Means.Mouse)]
    [InlineData(Means.Touch)]
    [InlineData(Means.Keys)]
    [InlineData(Means.Pad)]
    [InlineData(Means.Tv)]
    public void OneDeviceAloneGoesIntoALevelAndBackOut(Means means)
    {
        UseFixture(HudTests.Course);
        BootWith(means);
        // Two pages on and one back leave volume 2, levels 16 to 30, which holds level 23.
        Use("PlayButton", "NextButton", "NextButton", "PreviousButton", "Level23");
        Until(() => GameManager.IsActiveGameplay);
        Assert.Equal(23, LevelIndex.Current);

        Pause();
        Use("AudioOnButton", "AudioOffButton", "ResumeButton");
        Pause();
        Use("RestartButton");
        UntilNextAttempt();
        Pause();
        Use("SkipButton");
        UntilNextAttempt();
        Assert.Equal(24, LevelIndex.Current);

        Pause();
        Use("MenuButton");
        Back();
        UntilState("MainMenu");

        void Pause()
        {
            Seconds(4);
            if (means is Means.Mouse or Means.Touch)
            {
                Use("PauseButton");
            }
            else
            {
                // The TV pauses with the pad's start key too.
                Hands.Press(means == Means.Keys ? Control.Escape : Control.PadStart);
            }

            UntilState("PauseMenu");
        }
    }
}
