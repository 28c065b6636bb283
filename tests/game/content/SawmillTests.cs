/*
 * Covers the saws and the moving wood around them, then levels 27 and 30, where saws and ninjas
 * meet the ball. A test starts the shared course through StartSawmill, a small one of its own
 * through StartFixture, or a whole level, sets the ball down at rest with Put and steps the
 * simulation to a given time. Tests of level 30 that send waves by hand switch Director off first
 * and leave the timing to themselves. Waits and positions follow from the speeds, delays and
 * places in the courses, so they change together.
 */
namespace Kobbler.Tests;

public class SawmillTests : CourseTest
{
    readonly List<string> sounds = [];

    [FreshFact]
    public void AButtonStartsASawThatCutsAPropAndABoxAndShuttlesWithinItsSlot()
    {
        StartSawmill();
        Entity blade = Named("Saw/Blade");
        // The blade stands at 10 too, and a second there costs no health: a saw that has not been
        // started is harmless.
        Put(10, 0.7f);
        Seconds(1);
        Assert.Equal((10, 3, false), (blade.Position.X, Ball.Health, Audio.IsPlaying(BladeSound.Group)));

        Put(4, 1.5f);
        Until(() => Scenes.Find("Prop") == null);
        Seconds(0.1f);
        Assert.True(Ball.IsSad && Audio.IsPlaying(BladeSound.Group));

        var (least, most) = (float.MaxValue, float.MinValue);
        for (int step = 0; step < 900; step++)
        {
            Frames();
            (least, most) = (MathF.Min(least, blade.Position.X), MathF.Max(most, blade.Position.X));
        }

        Assert.Equal(10, least, 0.4f);
        Assert.Equal(24, most, 0.4f);
        // Other sounds may be in the log, but this one has to be there exactly once, however long
        // the saw runs.
        Assert.Single(sounds, "circiular_wood_action");
        Assert.Null(Scenes.Find("Victim"));
        Assert.True(Named("Load").Position.Y < 1);
    }

    [FreshFact]
    public void SawsFrightenOnlyWhileOnScreenAndKillAtATouch()
    {
        StartFixture(Course("""
            - { use: Saw, from: 4, to: 16, start: 6, heading: 0 }
            - { use: Saw, from: 40, to: 52, start: 46, heading: 0, additional: true }
            """));
        Seconds(0.5f);
        Assert.Equal((true, false), (Ball.IsAfraidByBlade, Ball.IsAfraidByAdditionalBlade));
        Put(41, 0.7f);
        // The ball now stands by the second saw, so the view has to leave the first one behind
        // within these 2 s.
        Seconds(2);
        Assert.Equal((false, true), (Ball.IsAfraidByBlade, Ball.IsAfraidByAdditionalBlade));
        Input.Feed(Control.Right, true);
        Until(() => PlayerBalls.AliveCount == 0, 2);
    }

    [FreshFact]
    public void SawsAreHeardInFullBetweenTheInnerBordersAndNotBeyondTheOuter()
    {
        StartSawmill();
        float[] places = [-20, -7, -2.5f, 2, 22, 26.5f, 31];
        // The fall is gradual on both sides: full at 2 and 22, half at -2.5 and 26.5, and nothing
        // from -7 and 31 outwards.
        Assert.Equal([0, 0, 0.5f, 1, 1, 0.5f, 0], places.Select(Named("Noise").Get<BladeSoundVolume>().GetVolume));
    }

    [FreshTheory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void SawsSwellToFullVolumeButAreSilentFromTheirCheckpointOn(int checkpoint, float volume)
    {
        StartFixture(Course("""
            - { use: Checkpoint, at: [-6, 0], index: 1 }
            - { use: Saw, from: 20, to: 32, start: 26, heading: 0 }
            - { use: SawNoise, at: [0, 0], reach: 10, until: 1 }
            """));
        if (checkpoint > 0)
        {
            LevelPoints.ApplyCheckpoint(checkpoint);
            Ball.ManuallyKill();
            UntilNextAttempt();
        }

        Seconds(0.5f);
        float early = SawVolume();
        Seconds(1.5f);
        // Half a second in, the swell is under way, between 0.2 and 0.6; for the silent row both
        // bounds shrink to 0.
        Assert.InRange(early, 0.2f * volume, 0.6f * volume);
        Assert.Equal(volume, SawVolume(), 0.05f);

        static float SawVolume()
        {
            // The volume belongs to the group, so a sound is played just to reach its fader, for
            // an owner that is taken away again.
            var ear = new Entity("Ear");
            float value = Audio.Play(BladeSound.Group, owner: ear).Group.Fader.Value;
            ear.Destroy();
            return value;
        }
    }

    [FreshFact]
    public void AnLShapedPlatformIsSolidAlongAllThatShowsWhicheverWayItStarts()
    {
        StartFixture(Course("""
            - { use: AutoPlatformL, name: In, at: [10, 4], length: 4, delay: 1 }
            - { use: AutoPlatformL, name: Out, at: [20, 4], length: 4, delay: 1, AutoHidingPlatform: { inside: false } }
            """));
        float Deck(string name) => Named(name + "/Deck").LocalScale.X;
        Seconds(0.1f);
        // The deck's X scale runs from 0.11, drawn in, to 1, fully out; after 0.1 s each has only
        // just set off from its own end.
        Assert.InRange(Deck("In"), 0.11f, 0.3f);
        Assert.InRange(Deck("Out"), 0.85f, 1);

        // Each has come out or gone in by now; the one that started out comes out again after its pause
        Seconds(1);
        Assert.Equal(1, Deck("In"), 0.05f);
        Assert.Equal(0.11f, Deck("Out"), 0.05f);
        Seconds(1.7f);
        Assert.Equal(1, Deck("Out"), 0.05f);
        Put(21.8f, 4.95f);
        Seconds(0.3f);
        Assert.True(Ball.BodyCollision.landed && Ball.Entity.Position.Y > 4);
    }

    [FreshFact]
    public void APlatformThatIsShownLongerStaysOutForThatAndInForItsDelay()
    {
        StartFixture(Course("- { use: AutoPlatformL, name: Step, at: [10, 4], length: 4, delay: 1, AutoHidingPlatform: { shown: 2 } }"));
        float Deck() => Named("Step/Deck").LocalScale.X;

        // Out by 0.7 s and until 2.7 s, in by 3.4 s and until 4.4 s, out again by 5.1 s
        Seconds(2.5f);
        // Were it out only for its delay of 1, it would start in at 1.7 s and be in by 2.4 s,
        // before this look.
        Assert.Equal(1, Deck(), 0.05f);
        Seconds(1.4f);
        Assert.Equal(0.11f, Deck(), 0.05f);
        Seconds(1.5f);
        Assert.Equal(1, Deck(), 0.05f);
    }

    [FreshFact]
    public void SleepingPlatformsKeepStillUntilTheirButtonWakesThemAndThenSetOffEachAfterItsLag()
    {
        StartFixture(Course("""
            - { use: WakeButton, name: Wake, at: [6, 0], platforms: [First, Second] }
            - { use: AutoPlatformL, name: First, at: [12, 4], length: 4, delay: 1, AutoHidingPlatform: { asleep: true } }
            - { use: AutoPlatformL, name: Second, at: [20, 4], length: 4, delay: 1, AutoHidingPlatform: { asleep: true, lag: 1 } }
            """));
        float Deck(string name) => Named(name + "/Deck").LocalScale.X;
        Seconds(2.5f);
        // The upper bound is tight, so that even a slow creep would show.
        Assert.InRange(Deck("First"), 0.11f, 0.12f);
        Assert.InRange(Deck("Second"), 0.11f, 0.12f);
        Assert.False(Named("First").Get<Body>().Simulated);

        Put(6, 0.8f);
        Seconds(1);
        Assert.Equal(1, Deck("First"), 0.05f);
        // First needs about 0.7 s to come out and is there at 1 s, while the lag of 1 has kept
        // Second in.
        Assert.InRange(Deck("Second"), 0.11f, 0.12f);
        Seconds(1);
        Assert.Equal(1, Deck("Second"), 0.05f);

        // Then they keep their rhythm: out for the delay, in for the delay
        Seconds(1);
        Assert.Equal(0.11f, Deck("First"), 0.05f);
        Seconds(1.5f);
        Assert.Equal(1, Deck("First"), 0.05f);
    }

    [FreshFact]
    public void TheSwingKeepsItsReachAfterTheBallHasLandedOnIt()
    {
        StartSawmill();
        Entity seat = Named("Swing/Seat");
        // The ball is set down as the seat swings back from its right end; after 30 s the seat
        // must still reach both 54.3 and 61.7, so the ball has not worn the swing out.
        Until(() => seat.Position.X > 60 && seat.Get<Body>().Velocity.X < 0);
        Put(seat.Position.X, seat.Position.Y + 1);
        Seconds(30);
        Until(() => seat.Position.X < 54.3f, 5);
        Until(() => seat.Position.X > 61.7f, 5);
    }

    [FreshFact]
    public void ALogCarriesTheBallDownstream()
    {
        StartSawmill();
        Put(74, 0.5f);
        // No control is fed, so the whole way from 74 to 90 is the log's doing, and landed then
        // shows that the ball is standing on something.
        Until(() => Ball.Entity.Position.X > 90, 20);
        Assert.True(Ball.BodyCollision.landed);
    }

    [FreshFact]
    public void TheLongBeamIsOnlyHelpedLeftwardsAndIsMissedOnceOffItsCourse()
    {
        StartSawmill();
        Body beam = Named("LongBeam").Get<Body>();
        beam.Velocity = new Vector2(1, 0);
        Seconds(1);
        Assert.Equal((44, false, true), (MathF.Round(beam.Entity.Position.X), Ball.IsSad, Named("Marker").Active));

        Put(30, 0.7f);
        beam.Velocity = new Vector2(-1, 0);
        Until(() => beam.Entity.Position.X < 38);
        // The beam has passed 38 and its marker is off, but the ball is not sad while it is at 30,
        // only once it has been moved to 0.
        Assert.Equal((false, false), (Ball.IsSad, Named("Marker").Active));
        Put(0, 0.7f);
        Until(() => Ball.IsSad, 1);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void NinjasKeepComingUnlessTheButtonIsPressed(bool pressed)
    {
        StartSawmill();
        Put(pressed ? 104 : 0, 1.5f);
        Seconds(2);
        Put(108, 0.7f);
        // ToList takes a copy, so a kill that changes the set of ninjas cannot upset the loop.
        foreach (NinjaBox ninja in Scenes.All<NinjaBox>().ToList())
        {
            ninja.OnKillByBlade();
        }

        Seconds(3);
        // After the kills Endless holds a ninja either way, Stoppable only if the button was left
        // alone, and the ball is sad in that case alone.
        Assert.Equal((pressed ? 0 : 1, 1, !pressed), (Named("Stoppable").Children.Count, Named("Endless").Children.Count, Ball.IsSad));
    }

    [FreshFact]
    public void TheSecondNinjaOfTheAmbushWaitsForTheEndOfTheFirst()
    {
        StartLevel(27);
        (Entity first, Entity second) = (Named("NinjaBox1"), Named("NinjaBox2"));
        (Vector2 perch, Vector2 doorway) = (first.Position, second.Position);
        Seconds(1);
        Assert.Equal(perch, first.Position);

        // Three frames here are enough to let the first ninja go, and the ball is then put far
        // away from both.
        Put(33.2f, 7);
        Frames(3);
        Put(0, 5.7f);
        Seconds(1.5f);
        Assert.True(first.Position.Y < 3);
        Assert.Equal(doorway, second.Position);

        // The saw deals with both, for a player who would rather watch.
        Until(() => !first.IsAlive, 30);
        Until(() => !second.IsAlive, 40);
    }

    [FreshFact]
    public void TheLumberjacksSawsTurnShortOfHimAndTheWaveEndsWhenBothAreHome()
    {
        StartLevel(30);
        Named("Director").Active = false;
        Ball.Body.Simulated = false;
        int finished = 0;
        Level30BladeWaves.BladeWaveFinished += () => finished++;
        var waves = Named("Arena").Get<Level30BladeWaves>();
        waves.SpawnBladeWave(-1, isDouble: true);
        Seconds(1);
        waves.SpawnBladeWave(1, isDouble: true);

        var (farthest, most) = (0f, 0);
        // The wait doubles as a probe: its condition keeps the farthest blade and the largest
        // number out at once each time it is run.
        Until(() =>
        {
            farthest = MathF.Max(farthest, waves.Entity.Children.Max(blade => blade.Position.X));
            most = Math.Max(most, waves.Entity.Children.Count);
            return finished > 0;
        }, 15);
        Assert.Equal(Named("Boss").Position.X - 3.33f, farthest, 0.3f);
        Assert.All(waves.Entity.Children, blade => Assert.True(blade.Position.X < 0));

        Seconds(2.1f);
        // Two double waves sent 1 s apart, one for each side, count as one: a single finish, and
        // never more than two blades seen at once.
        Assert.Equal((1, 2, 0, false), (finished, most, waves.Entity.Children.Count, Named("Fright").Active));
    }

    [FreshTheory]
    [InlineData(-1, 1.5f, 18.4f)]
    [InlineData(1, 19.83f, 2.4f)]
    public void ABallPressedToASawHouseHasHalfASecondToHopWhenItsSawIsSent(int side, float x, float bossX)
    {
        StartLevel(30);
        Named("Director").Active = false;
        Named("Boss").Position = new Vector2(bossX, 0);
        Put(x, -0.8f);
        Seconds(0.5f);
        Named("Arena").Get<Level30BladeWaves>().SpawnBladeWave(side, isDouble: false);
        // The ball stays where it was put, so it has to be hit between 0.5 and 1.5 s after the saw
        // is sent.
        Seconds(0.5f);
        Assert.Equal(1, PlayerBalls.AliveCount);
        Until(() => PlayerBalls.AliveCount == 0, 1);
    }

    [FreshFact]
    public void TheDeckPlacesItsSawsAndItsNinjasFromWhereItStands()
    {
        StartLevel(30);
        Named("Director").Active = false;
        Ball.Body.Simulated = false;
        Entity arena = Named("Arena");
        arena.Position = new Vector2(3, 1);
        arena.Get<Level30BladeWaves>().SpawnBladeWave(-1, isDouble: false);
        arena.Get<Level30SlaveWaves>().SpawnSlaveWave();

        Entity blade = arena.Children.Single(child => child.Name == "Blade");
        Entity ninja = arena.Children.Single(child => child.Name == "NinjaBox");
        // The arena was moved by (3, 1) beforehand: the blade is checked relative to it, while the
        // ninja takes its X from the ball.
        Assert.Equal(new Vector2(-2, -1.5f), blade.LocalPosition);
        Assert.Equal(new Vector2(Ball.Entity.Position.X, 5.6f), ninja.Position);
    }

    [FreshFact]
    public void TheViewOfTheSawDeckNeverLeavesItsBounds()
    {
        StartLevel(30);
        // No time is given to settle, so the view has to be in the middle from the first frame.
        for (int step = 0; step < 120; step++)
        {
            Frames();
            Assert.Equal(Level30SlaveWaves.ArenaMiddle, LevelCamera.Position.X, 0.02f);
        }
    }

    [FreshFact]
    public void TheDeckGivesWayPhaseByPhaseEvenInTimeAttack()
    {
        StartLevel(30, timeMode: true);
        bool[] Shown() => [.. new[] { "BeforeNinjas", "BeforeHops", "Scattered", "Snapped" }.Select(name => Named(name).Children[0].Active)];
        Assert.Equal([true, true, false, false], Shown());

        var director = Named("Director").Get<BossLevel2>();
        Seconds(3);
        // Each event takes one piece away and brings another: BladeFinished drops BeforeNinjas and
        // shows Scattered, SlavesFinished drops BeforeHops and shows Snapped.
        director.SendEvent("BladeFinished");
        Assert.Equal([false, true, true, false], Shown());
        director.SendEvent("SlavesFinished");
        Assert.Equal([false, false, true, true], Shown());
    }

    /// <summary>A resume gives the bench stars back with the score of the phases done, however many were taken.</summary>
    [FreshTheory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void AResumeGivesTheBenchStarsBackAndKeepsOnlyThePhasesScore(int taken, int checkpoint)
    {
        StartLevel(30);
        Frames(2);
        int total = LevelScore.TotalScore;
        Star[] stars = [.. Scenes.All<Star>()];
        Assert.Equal(4, stars.Length);
        foreach (Star star in stars.Take(taken))
        {
            star.TakeStar();
        }

        Frames(2);
        Assert.Equal(10 * taken, GameScore.TakenScore);
        TakeCheckpoints(checkpoint, frames: 2);

        Ball.ManuallyKill();
        UntilNextAttempt();
        Frames(2);
        // Checkpoint 2 keeps the 60 points of the ninjas; the 4 stars taken in that row were worth
        // 40, which are lost, so the score is 60 and not 100.
        int ninjas = checkpoint == 2 ? 60 : 0;
        Assert.Equal((ninjas, 0, total), (GameScore.TakenScore, TakenObjects.LevelStars, LevelScore.TotalScore));
        Assert.Equal(4, Scenes.All<Star>().Count(star => star.Entity.Active));
    }

    static void Put(float x, float y) => (Ball.Entity.Position, Ball.Body.Velocity) = (new Vector2(x, y), Vector2.Zero);

    void StartSawmill()
    {
        // Listening starts before the course does, so sounds from its first steps are logged too;
        // a test's own times begin 0.3 s in.
        Audio.Played += (group, _) => sounds.Add(group);
        StartFixture(File.ReadAllText(Path.Combine(Assets.Root, "../tests/fixtures/sawmill.yaml")));
        Seconds(0.3f);
    }
}
