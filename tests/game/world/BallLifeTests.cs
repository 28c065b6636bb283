/*
 * Checks what hurts or kills the ball, what its face shows, and how it enters and leaves a level.
 * Tests build a level with Play, or with Begin to watch the arrival, bring the ball to a hazard,
 * and read KillReason, Health and Mood. Leaving through an exit uses KillReason too, so a reason
 * other than "Alive" need not mean a death. Several tests wait for less than the delay before the
 * next attempt, so that the old ball can still be examined.
 */
namespace Kobbler.Tests;

public sealed class BallLifeTests : BallTest
{
    /// <summary>
    /// A ledge that ends at x = 2, with the ground 30 below it.
    /// </summary>
    const string Pit = "M -9 -40 V 0 H 2 V -30 H 30 V -40 Z";
    /// <summary>
    /// The crush test recognises its hammer cases by comparing with this very text.
    /// </summary>
    const string Hammer = "tag: HammerPress, at: [0, 5], Body: { mass: 8 }, BoxCollider: { size: 2 }, SliderJoint: { angle: 90 }";

    /// <summary>
    /// An enemy box standing on the ground at x: half its size is 0.665, and its centre is at 0.68.
    /// SparringBox records how its fights end, and the name lets a test find it.
    /// </summary>
    static string Enemy(string tag, float x) =>
        $"name: Box, tag: {tag}, layer: Enemy, at: [{x}, 0.68], Body: {{ type: Kinematic }}, BoxCollider: {{ size: 1.33 }}, "
        + "SparringBox: {}, CharacterKick: {}, CharacterHealth: {}";

    [FreshTheory]
    [InlineData("Boom", "pl_angel", 1.5f, "use: KillZone, at: [4, 0]")]
    [InlineData("Boom", "pl_angel", 1.5f, "use: DestroyZone, at: [4, 0]")]
    [InlineData("Fall", "pl_fall", 1, "use: FallZone, at: [9, -8], size: [20, 8]")]
    [InlineData("Swim", "pl_drown", 1.2f, "tag: Water, at: [9, -2], BoxCollider: { size: [20, 8], offset: [0, -4], isTrigger: true }")]
    public void EachDeathEndsTheAttemptOnceAfterItsDelay(string death, string sound, float delay, string hazard)
    {
        Play(Pit, hazard);
        List<(string, float)> deaths = [];
        // Collected in a list, so that the comparison at the end also fails if the death is
        // reported twice.
        PlayerBall.PlayerBallKilled += ball => deaths.Add((ball.KillReason, ball.KillDelay));
        Hold(Control.Right);
        Until(() => !Ball.IsAliveState);
        Vector2 place = Foot;
        // Shorter than the shortest delay of 1 second, so the attempt has not ended yet.
        Seconds(0.9f);
        // A burst ball stays where it died, while one that falls or drowns moves on.
        Assert.Equal(death == "Boom", Foot == place);
        Assert.Equal(0, Ball.Health);
        Assert.Single(Sounds, sound);

        UntilNextAttempt();
        Assert.Equal([(death, delay)], deaths);
    }

    [FreshTheory]
    [InlineData("ApplyElectroEffect", "Electro")]
    [InlineData("OnKillByBlade", "Boom")]
    public void ABurstBallIsGoneAtTheEndOfItsClipAndCannotDieTwice(string message, string death)
    {
        Play();
        // A long delay keeps the attempt going until the burst clip has ended.
        PlayerBall.PlayerBallKilled += _ => LevelDelay.Override(5);
        Ball.Entity.Send(message);
        // A second cause of death must leave the first reason standing.
        Ball.Entity.Send("ApplyKillEffect");
        Assert.Equal(death, Ball.KillReason);
        Until(() => !Ball.IsAlive, seconds: 2);
    }

    /// <summary>
    /// A weight on a slider crushes, whether it drops or is driven by a motor, unless a NoCrushZone
    /// covers the ball. A loose crate does not, and only the tagged hammer raises the event.
    /// </summary>
    [FreshTheory]
    [InlineData(Hammer, null, true)]
    [InlineData(Hammer, "use: NoCrushZone, size: 4", false)]
    [InlineData("at: [0, 3], Body: { gravityScale: 0 }, BoxCollider: {}, SliderJoint: { angle: -90, useMotor: true, motorSpeed: 1 }", null, true)]
    [InlineData("at: [0, 7], Body: { mass: 1.5 }, BoxCollider: { size: 1.5 }", null, false)]
    public void PressesCrushTheBallButAFallingCrateDoesNot(string weight, string? zone, bool crushes)
    {
        Play(Flat, zone == null ? [weight] : [weight, zone]);
        int hammered = 0;
        CharacterCrush.PlayerCrushedWithHammerPress += () => hammered++;
        Seconds(1.3f);
        Assert.Equal(crushes ? "Boom" : "Alive", Ball.KillReason);
        Assert.Equal(crushes && weight == Hammer ? 1 : 0, hammered);
    }

    /// <summary>
    /// With normal gravity, a zone below takes a ball at speed 0 but not one rising at 1. A zone
    /// above takes it only beyond 10: not at 10, but at 11. Inverted gravity mirrors this, so -11
    /// passes the zone below.
    /// </summary>
    [FreshTheory]
    [InlineData(-1, false, 0, true)]
    [InlineData(-1, false, 1, false)]
    [InlineData(-1, true, 10, false)]
    [InlineData(-1, true, 11, true)]
    [InlineData(1, true, 0, false)]
    [InlineData(1, true, 1, true)]
    [InlineData(1, false, -11, true)]
    public void AFallZoneTakesOnlyABallThatIsNotComingBack(int gravity, bool fallUp, float speed, bool falls)
    {
        Play();
        Gravity.sign = gravity;
        Ball.Body.Velocity = new Vector2(0, speed);
        Assert.Equal(falls, Ball.IsFallAllowed(fallUp));
    }

    [FreshFact]
    public void AnEnemyKnocksTheBallBackTwiceAndThenBurstsIt()
    {
        Play(Flat, Enemy("RollBox", 3));
        Hold(Control.Right);
        Until(() => Ball.Health == 2);
        // The hit throws the ball back to the left and up, and costs one of its three points of
        // health.
        Assert.Equal((new Vector2(-5, 7), "Hurt"), (Velocity, Ball.Mood));
        // A smile must not replace the hurt face while it lasts.
        PlayerBall.SendPlayerSmileEvent();
        Assert.Equal("Hurt", Ball.Mood);

        Until(() => !Ball.IsAliveState);
        Assert.Equal("Boom", Ball.KillReason);
        // Right is still held, so the ball keeps coming back: two hits hurt, and the third kills.
        Assert.Equal(["won", "won", "won"], Named("Box").Get<SparringBox>().Results);
    }

    [FreshFact]
    public void AStompBouncesTheBallAndCountsUntilItLands()
    {
        Play(Flat, Enemy("RollBox", 5));
        Ball.Entity.Position = new Vector2(5, 4);
        Hold(Control.Up);
        // The count goes up with each stomp as long as the ball does not touch the ground in
        // between.
        Until(() => Ball.KickJumpsCounter == 2);
        Frames(3);
        Assert.InRange(Velocity.Y, 6.5f, 8);
        Assert.Equal(["lost", "lost"], Named("Box").Get<SparringBox>().Results);
        Hold(Control.Right);
        // Steering off the box lets the ball land on the ground, which clears the count.
        Until(() => Ball.KickJumpsCounter == 0);
        Assert.Equal(3, Ball.Health);
    }

    [FreshTheory]
    [InlineData("AlienBox", "Electro")]
    [InlineData("BoomBox", "Boom")]
    public void SomeEnemiesKillAtATouch(string tag, string death)
    {
        Play(Flat, Enemy(tag, 3));
        Hold(Control.Right);
        Seconds(1);
        Assert.Equal(death, Ball.KillReason);
    }

    /// <summary>
    /// Nearer than 3 the blast kills; at 3 it takes two of the three points, at 4 one, and at 5
    /// none.
    /// </summary>
    [FreshTheory]
    [InlineData(2.9f, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void ABlastHurtsByItsDistance(float distance, int health)
    {
        Play();
        BombBox.BoomEffectOnDestroy(new Entity("Bomb") { Position = Ball.Entity.Position + new Vector2(distance, 0) });
        Assert.Equal((health, health > 0), (Ball.Health, Ball.IsAliveState));
    }

    [FreshFact]
    public void TheFaceFollowsEventsAndReturnsToItsLastingMood()
    {
        Play(Flat, "use: FrightZone, name: Zone, active: false", "use: ManualCheckpoint, at: [50, 0]");
        Assert.Equal("Blink", Ball.Mood);
        Named("Zone").Active = true;
        Until(() => Ball.Mood == "Afraid", seconds: 0.1f);
        // The hurt face covers the frightened one for a while. The zone is still active, so fright
        // must come back and not the blink.
        Ball.Entity.Send("ApplyEmitterBullet");
        Assert.Equal("Hurt", Ball.Mood);
        Until(() => Ball.Mood == "Afraid", seconds: 1);
        Named("Zone").Active = false;
        Until(() => Ball.Mood == "Blink", seconds: 0.1f);

        // The second sad event must not sound again, and the smile must not lift the sadness,
        // which outlasts the five seconds.
        PlayerBall.SendPlayerSadEvent();
        PlayerBall.SendPlayerSadEvent();
        PlayerBall.SendPlayerSmileEvent();
        Seconds(5);
        Assert.Equal("SadFinish", Ball.Mood);
        Assert.Single(Sounds, "need_reset");
        // Reaching a checkpoint is what ends the lasting sadness.
        LevelPoints.ApplyCheckpoint(1);
        Until(() => Ball.Mood == "Blink", seconds: 2);
    }

    [FreshFact]
    public void ATeleportDeliversTheBallAndAnotherTakesItAway()
    {
        Begin(Flat, "use: TeleportStart, to: [2, 3]", "use: TeleportFinish, at: [20, 0]");
        // Early in the arrival the ball is still shrunk to nothing and counts as not alive.
        Seconds(0.45f);
        Assert.Equal(("TeleportStart", Vector2.Zero), (Ball.KillReason, Ball.Entity.LocalScale));
        Until(() => Ball.IsAliveState, seconds: 0.85f);
        // The ball has grown to full size at the given place, after exactly one full turn.
        Assert.Equal((new Vector2(2, 3), Vector2.One, -360, "Smile"), (Ball.Entity.Position, Ball.Entity.LocalScale, Ball.Entity.Rotation, Ball.Mood));

        Hold(Control.Right);
        Until(() => Ball.KillReason == "TeleportFinish");
        Assert.False(GameManager.IsActiveGameplay);
        // Together with the next wait, this places the sound of the new level between 0.9 and 1.1
        // seconds after entry.
        Seconds(0.9f);
        Assert.DoesNotContain("new_level", Sounds);
        Seconds(0.2f);
        Assert.Contains("new_level", Sounds);
        Assert.Equal((Named("TeleportFinish1/Mouth").Position, Vector2.Zero), (Ball.Entity.Position, Ball.Entity.LocalScale));
        UntilNextAttempt();
        Assert.Equal(2, LevelIndex.Current);
    }

    [FreshTheory]
    [InlineData("use: TeleportFinish, at: [20, 0]")]
    [InlineData("use: Exit, at: [18.1, 0]")]
    public void AnExitLetsADeadBallLieAndTheLevelIsLost(string exit)
    {
        Play(Flat, exit);
        // The ball is dead before it is put at the exit, so the exit must not take it.
        Ball.ApplySwim();
        Frames();
        Ball.Entity.Position = new Vector2(20, Radius);
        Seconds(0.5f);
        // The reason and the 1.2 seconds are still those of the drowning, so the same level starts
        // again.
        Assert.Equal(("Swim", 1.2f), (Ball.KillReason, LevelDelay.Current));
        Assert.DoesNotContain("new_level", Sounds);
        UntilNextAttempt();
        Assert.Equal(1, LevelIndex.Current);
    }

    [FreshFact]
    public void AKillDuringTheArrivalWaitsForItsEnd()
    {
        Begin(Flat, "use: TeleportStart");
        Seconds(0.5f);
        // The arrival holds KillReason until it ends, so the kill is kept back and takes effect
        // then, not lost.
        Ball.ManuallyKill();
        Assert.Equal("TeleportStart", Ball.KillReason);
        Until(() => Ball.KillReason == "Boom", seconds: 1);
    }
}
