/*
 * Tests bombs lit by a timer, a rolling sphere, electricity, the sight of the ball and a stomp.
 * Each test calls Begin, which starts the scene, lets it settle and then records the blasts as
 * they happen. The tests light a bomb, wait by time or by state, and compare the names and times
 * recorded.
 */
namespace Kobbler.Tests;

public class BombTests : WorksTest
{
    /// <summary>
    /// Blasts in the order they went off, with their time on the game's Clock; the handler added in
    /// Begin fills it.
    /// </summary>
    readonly List<(string Name, double Time)> blasts = [];

    [FreshFact]
    public void BombsGoOffInAChainThatDrivesTheSphereOn()
    {
        Begin();
        double lit = Clock.Time;
        Named("Bomb1").Get<BombBox>().SetBoomTimer(2);
        Seconds(2.5f);

        Assert.Equal(["Bomb1", "Bomb2", "Bomb3"], blasts.Select(blast => blast.Name));
        // Each link of the chain adds 0.15 s to the 2 s fuse, so the blasts come at 2, 2.15 and
        // 2.3 s, all within the 2.5 s waited.
        Assert.All(blasts, (blast, i) => Assert.Equal(2 + 0.15 * i, blast.Time - lit, 0.06));
        Assert.InRange(Named("Sphere").Get<Body>().Velocity.X, 1, 2 / 1.2f);
        // This bomb is out of the chain's reach and must survive it.
        Assert.True(Named("FarBomb").Get<BombBox>().IsAlive);
        Seconds(1.5f);
        Assert.Null(Scenes.Find("Bomb1"));
        Assert.Null(Scenes.Find("Blast"));
    }

    [FreshFact]
    public void ADistantBombHoldsBackAfterABlastAndOnlyTheFirstOneLitTicks()
    {
        Begin();
        Named("Sentry").Get<BombBox>().SetBoomTimer(2);
        Frames(3);
        // Lit three frames after the first with an equal fuse, it would go off almost together
        // with it; the blast before it holds it back to 0.15 s.
        Named("FarBomb").Get<BombBox>().SetBoomTimer(2);
        Until(() => blasts.Count == 1);
        Assert.InRange(Sounds.Count(sound => sound == "flashlight_blink"), 10, 15);
        Until(() => blasts.Count == 2);
        Assert.Equal(0.15, blasts[1].Time - blasts[0].Time, 0.03);
    }

    [FreshFact]
    public void TheSphereLightsABombAndElectricityCutsItsFuseShort()
    {
        Begin();
        Named("Sphere").Get<Body>().Velocity = new Vector2(-4, 0);
        UntilIn("Bomb3", "BoomTimer");
        Named("Bomb3").Send("ApplyElectroEffect");
        // No frame runs between the message and this check, so the blast has to happen within the
        // call itself, whatever was left of the fuse.
        Assert.Single(blasts);

        Named("Sentry").Send("ApplyElectroEffect");
        Frames(2);
        Assert.Equal("Sentry", blasts[1].Name);
    }

    [FreshFact]
    public void ABombRunsAtTheBallThatItSeesAndGoesOffAtATouch()
    {
        Begin();
        PutBall(119);
        UntilIn("Sentry", "BoomTimer");
        double lit = Clock.Time;
        Until(() => PlayerBalls.AliveCount == 0, 3);
        // Single also asserts that no other bomb went off along with it.
        Assert.InRange(blasts.Single().Time - lit, 0.5, 1.9);
    }

    [FreshFact]
    public void AStompLightsAPassengerAndThePassedLevelWaitsForItsFuse()
    {
        Begin();
        PutBall(100, 5.5f);
        UntilIn("Passenger", "BoomTimer");
        Seconds(0.5f);
        Assert.Contains("chain", Sounds);
        GameManager.SendEvent("LevelPassed");
        // The delay is set when the level is passed, half a second into the fuse, and has to leave
        // time for the blast.
        Assert.Equal(1.75f, LevelDelay.levelDelay, 0.05f);
    }

    void Begin()
    {
        StartWorks();
        Seconds(0.5f);
        BombBox.BombBoxBoomed += bomb => blasts.Add((bomb.Name, Clock.Time));
    }
}
