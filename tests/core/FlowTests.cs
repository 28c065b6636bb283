/*
 * Sends LevelPassed by hand in an empty level, and expects level 2 current and open.
 */
namespace Kobbler.Tests;

public class FlowTests : GameTest
{
    [FreshFact]
    public void APassOpensAndStartsTheNextLevel()
    {
        StartFixture("name: Empty");
        GameManager.SendEvent("LevelPassed");
        UntilNextAttempt();
        Assert.Equal((2, 2), (LevelIndex.Current, LevelIndex.Open));
    }
}
