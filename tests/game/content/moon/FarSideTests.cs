/*
 * Tests gravity switches, laser timers and switches, an updraught and aliens. Enter subscribes to
 * the audio event, starts the scene and lets it settle, so it comes first in each test. Put only
 * moves the ball and clears its velocity; the caller must run frames before a trigger can answer.
 * Outcomes are read from components, from static events and from the sounds gathered on the way.
 */
namespace Kobbler.Tests;

/// <summary>In the scene that holds Far Side's spare parts.</summary>
public class FarSideTests : CourseTest
{
    /// <summary>
    /// Group names of the sounds played, in order and with repeats, filled by the handler that
    /// Enter adds.
    /// </summary>
    readonly List<string> sounds = [];

    [FreshFact]
    public void AGravitySwitchTurnsTheBallAndASleepingBoulderOverAndOnlyAnArmedSwitchActs()
    {
        Enter();
        List<string> flips = [];
        GravitySwitch.ActivatedEvent += flipper => flips.Add(flipper.Entity.Name);
        Body boulder = Named("Boulder").Get<Body>();
        var (up, down) = (Named("Up").Get<ClipPlayer>(), Named("Down").Get<ClipPlayer>());
        // Before any touch the boulder sleeps, and the clip speeds tell the armed switch, 1, from
        // the idle one, 0.
        Assert.Equal((false, 1f, 0f), (boulder.IsAwake, up.Speed, down.Speed));

        Sprite arrow = Named("Arrow").Get<Sprite>();
        Assert.Equal(0, arrow.Alpha);

        Put(16, 1);
        Frames(2);
        Assert.Equal((1, 1f, 1f, 0.5f), (Gravity.sign, up.Speed, down.Speed, arrow.Alpha));
        // Using one switch arms the other: Down runs at once, while Up is given up to 0.9 s to
        // come to a stop.
        Until(() => up.Speed == 0, 0.9f);
        Until(() => Ball.Entity.Position.Y > 6.5f && boulder.Entity.Position.Y > 6, 3);
        // A second visit to the spent switch must add nothing to the list of flips.
        Put(16, 1);
        Seconds(0.1f);
        Assert.Equal(["Up"], flips);

        Put(32, 6.3f);
        Until(() => Ball.Entity.Position.Y < 1 && boulder.Entity.Position.Y < 1.1f, 3);
        // The sign went from -1 to 1 and is back, with one sound for each turn.
        Assert.Equal((-1, 2), (Gravity.sign, sounds.Count(sound => sound == "gravity")));
        Assert.Equal(["Up", "Down"], flips);
        Assert.Equal(0, arrow.Alpha);
    }

    [FreshFact]
    public void ALaserTimerHoldsItsBarrierOffAndItsBridgeOutWhileTheBallIsOnItAndForItsDelayAfter()
    {
        Enter();
        var gate = Named("Gate").Get<TriggerElectroEffector>();
        Entity bridge = Named("Bridge");
        Assert.True(gate.SwitchedOn);
        // While drawn in, the bridge takes no part in the physics, so nothing can rest on it.
        Assert.False(bridge.Get<Body>().Simulated);

        Put(55);
        Frames(3);
        Assert.False(gate.SwitchedOn);
        Assert.Contains("laser_off", sounds);
        Seconds(0.3f);

        // The ball leaves before the bridge is all the way out: it goes on out through the count.
        Put(62);
        Seconds(1.5f);
        Assert.Equal(69.6f, bridge.Position.X, 0.05f);
        Put(55);
        Frames(3);
        Put(62);

        // Back on its pad, the ball started the count again; it now waits in the barrier for the count to run out.
        double left = Clock.Time;
        // The count runs from when the ball leaves the pad, so it dies 2 s after that, when the
        // barrier comes back on.
        Until(() => PlayerBalls.AliveCount == 0, 2.5f);
        Assert.Equal(2, Clock.Time - left, 0.1);
        Assert.True(gate.SwitchedOn);
        Assert.Contains("laser_on", sounds);
        Until(() => bridge.Position.X <= 66.01f, 1.5f);
    }

    [FreshFact]
    public void ALaserSwitchPutsItsBarrierOffForGoodAtTheFirstTouchAlone()
    {
        Enter();
        List<string> offs = [];
        LaserSwitch.LaserSwitchOffEvent += laserSwitch => offs.Add(laserSwitch.Entity.Name);
        var fence = Named("Fence").Get<TriggerElectroEffector>();
        Sprite label = Named("BossLabel").Get<Sprite>();
        Assert.Equal((true, 0f), (fence.SwitchedOn, label.Alpha));

        Put(78);
        Frames(3);
        Assert.Equal((false, 0.5f), (fence.SwitchedOn, label.Alpha));
        // The ball leaves the switch and comes back, so a switch that answered each touch would
        // show two events and two sounds.
        Put(81);
        Seconds(0.3f);
        Put(78);
        Frames(3);
        Assert.Equal(["Switch"], offs);
        Assert.Single(sounds, "laser_off");
        Assert.Equal(0.25f, Named("Switch").Get<Sprite>().Alpha, 0.001f);

        Put(84);
        Seconds(0.5f);
        Assert.Equal(1, PlayerBalls.AliveCount);
    }

    /// <summary>
    /// The same place gives 30 to a ball moving up at 3 and 8 to one moving down at 3, so the
    /// direction of travel picks the acceleration.
    /// </summary>
    [FreshTheory]
    [InlineData(3, 30)]
    [InlineData(-3, 8)]
    public void AnUpdraughtBoostsOnlyWhatRisesThroughIt(float rising, float acceleration)
    {
        Enter();
        (Ball.Entity.Position, Ball.Body.Velocity) = (new Vector2(160, 4), new Vector2(0, rising));
        Frames(2);
        Assert.Equal(acceleration, Named("Updraught").Get<AreaEffector>().Acceleration);
    }

    [FreshFact]
    public void AnAlienShootsOnceForEachHitPointAndTheLastShotBurstsIt()
    {
        Enter();
        var alien = Named("Alien").Get<AlienBox>();
        var health = alien.Get<CharacterHealth>();
        int rays = 0;
        Audio.Played += (group, _) => rays += group == "alien_ray" ? 1 : 0;

        // Held in its sight, but clear of its four beams.
        Vector2 hand = new(189, 4);
        // Puts the ball back in place before each check, so that neither gravity nor a push takes
        // it out of the alien's sight. It reads hand at each call, so giving hand a new value
        // later moves the ball too, and it leaves a dead ball alone.
        bool Held(Func<bool> condition)
        {
            if (PlayerBalls.AliveCount > 0)
            {
                Put(hand.X, hand.Y);
            }

            return condition();
        }

        // Health falling to 1 marks the first shot; the times below are measured from there.
        Until(() => Held(() => health.Health == 1), 4);
        double shot = Clock.Time;
        Until(() => Held(() => Scenes.Find("AlienShot") == null), 0.5f);
        Assert.Equal(0.4, Clock.Time - shot, 0.05);
        Assert.Equal(195, alien.Entity.Position.X, 0.05f);

        // It stands again, looks for three quarters of a second, and aims for 0.9 s more.
        Until(() => Held(() => health.Health == 0), 2.5f);
        // Looking and aiming take 0.75 + 0.9 = 1.65 s, which leaves 0.2 s of the 1.85 for getting
        // up.
        Assert.Equal(1.85, Clock.Time - shot, 0.05);
        Seconds(0.3f);
        Assert.Equal((2, false, true), (rays, alien.IsAlive, Ball.IsAliveState));
        Assert.Contains("box_boom", sounds);

        // Its neighbour's shot, on the ball's level, is what the achievement for a moon laser counts.
        bool reported = false;
        hand = new Vector2(204, 0.7f);
        LineElectroEffector.PlayerKilledByVolume4AlienLaser += () => reported = true;
        // Kept in a local so that the state and the kill reason are read from the very ball that
        // was hit.
        PlayerBall ball = Ball;
        Until(() => Held(() => !ball.IsAliveState), 2.5f);
        Assert.Equal((true, "Electro"), (reported, ball.KillReason));
    }

    void Enter()
    {
        // Subscribed before the start, so that sounds played while the scene loads and settles are
        // caught as well.
        Audio.Played += (group, _) => sounds.Add(group);
        StartFixture(File.ReadAllText(Path.Combine(Assets.Root, "../tests/fixtures/farside.yaml")), level: 47);
        Seconds(0.6f);
    }

    static void Put(float x, float y = 0.7f) => (Ball.Entity.Position, Ball.Body.Velocity) = (new Vector2(x, y), Vector2.Zero);
}
