/*
 * Checks the debug shortcut for passing a level: it is out of reach until developer mode is on,
 * and then works by an on-screen button or, on a TV, by a pad key alone. The time mode test calls
 * the button's click action directly and reads the stored medal and time.
 */
using static Kobbler.Tests.Hands;

namespace Kobbler.Tests;

public class DebugButtonTests : MenuTest
{
    [FreshTheory]
    [InlineData(Means.Mouse)]
    [InlineData(Means.Tv)]
    public void OnlyADeveloperCanPassALevelAtAPress(Means means)
    {
        BootWith(means);
        StartFixture(HudTests.Course + "  - { use: Star, at: [20, 6] }");
        Press(Control.PadNorth);
        // Developer mode is still off, so the pad key must leave the level running.
        Assert.True(GameManager.IsActiveGameplay && !Named("TempButtons").Active);

        DeveloperMode.Switch();
        SROptions.Show2ButtonsOption = true;
        Assert.Equal(means != Means.Tv, Named("TempButtons").Active);
        if (means == Means.Tv)
        {
            Press(Control.PadNorth);
        }
        else
        {
            Tap("PassLevelButton");
        }

        Assert.Equal((2, 3), (LevelIndex.Open, MedalsManager.GetLevelMedal(1)));
        DeveloperMode.Switch();
        Assert.False(Named("TempButtons").Active);
    }

    [FreshFact]
    public void ADebugPassInTimeAttackEarnsGoldAfterTheMedalHasDropped()
    {
        StartFixture(HudTests.Course, timeMode: true);
        Input.Feed(Control.Left, true);
        Until(() => TimeMode.GetTimerProgress() > 1.25f, 30);
        // Gold is already lost at this progress, yet the pass below stores medal 3 and a time 0.01
        // under the average.
        Assert.Equal(2, TimeMedalsManager.CurrentLevelTimeMedalReceived);

        PassLevelTempButtonClick.ClickAction();
        Seconds(0.1f);
        Assert.Equal(3, TimeMedalsManager.GetLevelTimeMedal(1));
        Assert.Equal(TimeMode.AverageLevelTime(1) - 0.01f, SavedValues.GetLevelTime(1), 0.001f);
    }
}
