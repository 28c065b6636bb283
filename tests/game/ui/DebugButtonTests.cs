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
}
