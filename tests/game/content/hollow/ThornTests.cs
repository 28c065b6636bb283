/*
 * Covers boom boxes, their thorns, spitters, a plough and a thorn log. Tests of placement and
 * chains use the shared scene through Enter, while those of rhythm and sight build short courses
 * of their own. Shots are counted by the sound group played, and box behaviour is read from state
 * names. Times are measured on the game's Clock from a start noted once the course runs.
 */
namespace Kobbler.Tests;

public class ThornTests : HollowTest
{
    [FreshFact]
    public void OnlyAnUnbrokenStareAngersABoomBoxAndItsThornsSetOffTheNext()
    {
        Enter();
        Put(150);
        Seconds(2);
        // Three looks of 0.3 s come to about 0.9 s in sight, but each break starts the stare
        // afresh, so the box must still be alive.
        for (int glance = 0; glance < 3; glance++)
        {
            Put(161);
            Seconds(0.3f);
            Put(159);
            Seconds(0.3f);
        }

        Assert.True(Named("Watcher").Get<BoomBox>().IsAlive);

        Put(161);
        Until(() => StateOf("Watcher") == "Angry", 2);
        // The angry box is left to itself: within 0.8 s it has got to about 170, with its
        // neighbour not yet set off.
        Put(150);
        Seconds(0.8f);
        Assert.Equal((170, "Alive"), (MathF.Round(Named("Watcher").Position.X), StateOf("Neighbour")));
        Until(() => StateOf("Neighbour") == "Boom", 1);
        // The thorns are counted at the moment the neighbour bursts, as they are all gone 2.6 s
        // later.
        Assert.Equal(14, Scenes.All<BoomThorn>().Count());
        Seconds(2.6f);
        Assert.Empty(Scenes.All<BoomThorn>());
    }

    [FreshTheory]
    [InlineData("Clutter", "Angry")]
    [InlineData("Default", "Alive")]
    public void ABoomBoxSeesPastLooseClutterButNotPastACrate(string layer, string state)
    {
        // The parcel is the same in both rows; its layer alone decides whether the box notices the
        // ball.
        StartFixture(Course($$"""
            - { use: BoomBox, name: Watcher, at: [5, 0.67], walks: 0, chases: false }
            - { use: LostParcel, at: [2.5, 0.475], layer: {{layer}}, Body: { mass: 50 } }
            """));
        Seconds(1.5f);
        Assert.Equal(state, StateOf("Watcher"));
    }

    [FreshFact]
    public void AStompOnABoomBoxKillsTheBallAndBurstsTheBoxHalfASecondLater()
    {
        Enter();
        Put(173.5f, 2.4f);
        Until(() => PlayerBalls.AliveCount == 0, 1);
        // The two waits bracket the burst: still angry 0.4 s after the ball's death, burst by 0.6
        // s.
        Seconds(0.4f);
        Assert.Equal("Angry", StateOf("Neighbour"));
        Seconds(0.2f);
        Assert.Equal("Boom", StateOf("Neighbour"));
    }

    /// <summary>
    /// The delays are used in turn after a first shot at 0.1 s: 1 later is 1.1, 2 later 3.1, then
    /// 4.1 and 6.1. The next, at 7.1, lies past the 6.8 s watched. A zero among the delays means no
    /// shots at all.
    /// </summary>
    [FreshTheory]
    [InlineData("[1, 2]", new[] { 0.1, 1.1, 3.1, 4.1, 6.1 })]
    [InlineData("[1, 0]", new double[0])]
    public void ASpitterKeepsItsRhythm(string delays, double[] expected)
    {
        List<double> shots = [];
        StartFixture(Course($"- {{ use: Spitter, at: [3, 0], angle: 90, delays: {delays} }}"));
        double start = Clock.Time;
        Audio.Played += (group, _) => shots.AddRange(group == "bullet_fire" ? [Clock.Time - start] : []);
        Seconds(6.8f);
        Assert.Equal(expected, shots, (a, b) => Math.Abs(a - b) < 0.06);
    }

    [FreshFact]
    public void ASpitterWindsUpAheadOfEachShotButNeverCutsItsSpitShort()
    {
        StartFixture(Course("""
            - { use: Spitter, name: Slow, at: [3, 0], angle: 90, delays: [2] }
            - { use: Spitter, name: Quick, at: [6, 0], angle: 90, delays: [0.7] }
            """));
        double start = Clock.Time;
        List<(string, double)> clips = [];
        // Holds the clip each spitter played in the frame before, so that a clip is noted once,
        // when it begins, and not in every frame.
        string?[] last = [null, null];
        string[] names = ["Slow", "Quick"];
        while (Clock.Time - start < 4.3)
        {
            Frames(1);
            for (int i = 0; i < 2; i++)
            {
                ClipPlayer player = Named(names[i]).Get<ClipPlayer>();
                string? now = player.IsPlaying ? player.Clip?.Name : null;
                if (now != last[i] && now is not null)
                {
                    clips.Add(($"{names[i]} {now}", Clock.Time - start));
                }

                // Null is stored too when nothing plays, so the same clip counts as new if it
                // starts again after a pause.
                last[i] = now;
            }
        }

        // Shots at 0.1, 2.1 and 4.1 s: a full wind-up starts 0.8 s before each, and the tail of one before the first. The
        // quick one's pause leaves room only for the last 0.2 s of it, once its spit has played out.
        string[] slow = [.. clips.Where(c => c.Item1.StartsWith("Slow")).Select(c => $"{c.Item1} {c.Item2:0.0}")];
        Assert.Equal(["Slow hollow/wind-up 0.0", "Slow hollow/spit 0.1", "Slow hollow/wind-up 1.3", "Slow hollow/spit 2.1", "Slow hollow/wind-up 3.3", "Slow hollow/spit 4.1"], slow);
        // Shots fall at 0.1 plus multiples of 0.7, so a wind-up 0.2 s ahead of one leaves a
        // remainder of 0.5: 1.3 - 0.1 = 1.2, less 0.7 is 0.5. The first wind-up is skipped, as it
        // starts at 0 and belongs to the opening shot. Six more fit before 4.3 s, from 0.6 to 4.1.
        double[] quick = [.. clips.Where(c => c.Item1 == "Quick hollow/wind-up").Skip(1).Select(c => (c.Item2 - 0.1) % 0.7)];
        Assert.Equal(6, quick.Length);
        Assert.All(quick, part => Assert.InRange(part, 0.45, 0.55));
    }

    [FreshFact]
    public void ASpitterFiresOnAfterAFrameLongerThanItsDelay()
    {
        int shots = 0;
        StartFixture(Course("- { use: Spitter, at: [3, 0], angle: 90, delays: [0.04] }"));
        Seconds(1);
        // One frame of 0.1 s spans more than two delays of 0.04 s. The count begins after it, and
        // a second at that delay gives 25 shots, give or take the edges.
        Runtime.Tick(0.1f);
        Frames(2);
        Audio.Played += (group, _) => shots += group == "bullet_fire" ? 1 : 0;
        Seconds(1);
        Assert.InRange(shots, 24, 27);
    }

    [FreshFact]
    public void APloughIsPushedAlongAsCoverFromBulletsThatHurtWithoutIt()
    {
        Enter();
        Put(201);
        Input.Feed(Control.Right, true);
        Until(() => Named("Plough/Bed").Position.X > 212);
        Input.Feed(Control.Right, false);
        Assert.Equal(3, Ball.Health);

        // With the plough gone the same bullets take a heart, which proves that it was the cover
        // that kept the ball at 3.
        Named("Plough").Destroy();
        Until(() => Ball.Health == 2, 5);
    }

    [FreshFact]
    public void ScriptedBoomBoxesWaitForTheBallToReachTheirZones()
    {
        Enter();
        Put(284);
        Seconds(3);
        // Three seconds with the ball at 284 leave both boxes as they were; each then reacts to a
        // place of its own, 276 for one and 240 for the other.
        Assert.Equal(("Alive", 262), (StateOf("Blinkered"), MathF.Round(Named("Sleeper").Position.X)));

        Put(276);
        Until(() => StateOf("Blinkered") == "Angry", 2);
        Put(240);
        Until(() => Named("Sleeper").Position.X < 258, 4);
    }

    [FreshFact]
    public void AThornLogKeepsSwingingAndKills()
    {
        Enter();
        // The long wait gives the swing time to die down if it were losing height; it must still
        // pass 373 after it.
        Seconds(20);
        Until(() => Named("Pendulum/Log").Position.X > 373, 4);
        Put(370);
        Until(() => PlayerBalls.AliveCount == 0, 2);
    }
}
