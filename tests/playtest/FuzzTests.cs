/*
 * Plays the game at random and kills it during saves, then checks that nothing broke and no
 * progress was lost. Stretch and Kills do the playing and return a Row, whose Holds gives the
 * verdict and whose Text says why. One test plants faults on purpose, to prove that a Stretch
 * reports them.
 */
using Kobbler.Playtest;

namespace Kobbler.Tests;

public class FuzzTests : EngineTest
{
    // A seed picks the edition and the device by its remainders after their counts: these nine meet every edition, and
    // every device three times.
    [FreshTheory]
    [InlineData(24)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void RandomPlayBreaksNothing(int seed)
    {
        Row row = new Stretch(seed, minutes: 2).Play();
        Assert.True(row.Holds, row.Text);
    }

    [FreshTheory]
    [InlineData("progress was lowered")]
    [InlineData("is not a number")]
    [InlineData("cannot be reached")]
    public void AFaultIsNoticed(string fault)
    {
        // Launched before Play, so the fault strikes while the random play is under way.
        Runtime.Launch(Sabotage());
        Assert.Contains(fault, new Stretch(seed: 1, minutes: 1).Play().Text);

        async Task Sabotage()
        {
            await Wait.RealSeconds(5);
            // Only the fault that switches off the state machine waits to leave the main menu; for
            // the others the condition is true at once.
            await Wait.Until(() => fault != "cannot be reached" || !GameManager.IsActiveState("MainMenu"));
            switch (fault)
            {
                case "progress was lowered": MedalsManager.SetLevelMedal(1, 0); break;
                case "is not a number": new Entity("Stray", Scenes.Main.Root).LocalRotation = float.NaN; break;
                default: Scenes.All<GameManager>().Single().Get<StateMachine>().Enabled = false; break;
            }
        }
    }

    [FreshFact]
    public void KillingTheGameWhileItSavesNeverLowersItsProgress()
    {
        Row row = new Kills(seed: 1, times: 20).Play();
        Assert.True(row.Holds, row.Text);
    }
}
