/*
 * Tests the boss of level 45 with his row of six hammers, his tired spell and his bomb round. The
 * hammer tests listen for each hammer entering its Fall state, and start listening before the boss
 * or a key sets anything off. Setting the boss's health picks the round, and waits on his state
 * names mark the points at which falls, hearts or clips are judged.
 */
namespace Kobbler.Tests;

public class BossBox3Tests : WorksTest
{
    static BossBox3 Boss => Named("Boss").Get<BossBox3>();

    /// <summary>
    /// A sequence drops five hammers 0.3 s apart, so first and last are 4 x 0.3 = 1.2 s apart, and
    /// leaves out the one at its far end. A pattern drops its hammers together, hence a span of 0;
    /// the two patterns here share no hammer and cover all six.
    /// </summary>
    [FreshTheory]
    [InlineData("R", "01234", 1.2)]
    [InlineData("L", "54321", 1.2)]
    [InlineData("Digit6", "23", 0)]
    [InlineData("Digit0", "0145", 0)]
    public void TheHammersFallInSequencesAndPatterns(string key, string expected, double span)
    {
        StartLevel(45);
        var falls = new List<(int Hammer, double Time)>();
        foreach (int i in Enumerable.Range(0, 6))
        {
            Named($"Hammer{i}").Get<StateMachine>().Entered += state => falls.AddRange(state == "Fall" ? [(i, Clock.Time)] : []);
        }

        Seconds(0.3f);
        Input.Feed(Enum.Parse<Control>(key), true);
        Seconds(2.2f);
        Assert.Equal(expected, string.Concat(falls.Select(fall => fall.Hammer)));
        Assert.Equal(span, falls[^1].Time - falls[0].Time, 0.05);
    }

    [FreshTheory]
    [InlineData(6, "01234")]
    [InlineData(5, "54321")]
    [InlineData(4, "01234")]
    public void TheSecondRoundsStampSendsTheRowBackTowardsTheBoss(int health, string expected)
    {
        StartLevel(45);
        // Lowering the health before he acts starts him in a later round: at 5 the row runs from
        // hammer 5 down to 1, at 6 and 4 from 0 up to 4.
        Named("Boss").Get<CharacterHealth>().Health = health;
        var falls = new List<int>();
        foreach (int i in Enumerable.Range(0, 6))
        {
            Named($"Hammer{i}").Get<StateMachine>().Entered += state => falls.AddRange(state == "Fall" ? [i] : []);
        }

        PutBall(20.5f, 1.6f); // in the far doorway, clear of every hammer
        // By the time he rolls the stamp's row has fallen, so the list holds one sequence and
        // nothing of a later one.
        Until(() => Boss.ActiveStateName == "RollMove", 15);
        Assert.Equal(expected, string.Concat(falls));
    }

    [FreshTheory]
    [InlineData(6, 5)]
    [InlineData(5, 5)]
    [InlineData(4, 10)]
    public void InTheLastRoundTheRowFallsAgainAsTheBossCharges(int health, int falls)
    {
        StartLevel(45);
        Named("Boss").Get<CharacterHealth>().Health = health;
        int fallen = 0;
        foreach (int i in Enumerable.Range(0, 6))
        {
            Named($"Hammer{i}").Get<StateMachine>().Entered += state => fallen += state == "Fall" ? 1 : 0;
        }

        PutBall(20.5f, 1.6f);
        Until(() => Boss.ActiveStateName is "RollStopping" or "RollLeave", 15);
        // The extra time lets a second row finish falling. One row is five hammers, so 10 at
        // health 4 means that it fell twice.
        Seconds(2.5f);
        Assert.Equal(falls, fallen);
    }

    // The tired boss shakes itself awake in its last second, as open to a stomp as before, and gets up on time.
    [FreshFact]
    public void TheTiredBossStirsInItsLastSecondBeforeItGetsUp()
    {
        StartLevel(45);
        PutBall(10.67f, 14.4f); // up on the gallery, out of his way
        var boss = Named("Boss");
        var fsm = boss.Get<StateMachine>();
        Until(() => fsm.IsIn("RollTired"), 20);
        // One sample for each frame of the tired state, so the change of clip and the end of the
        // state can be placed in time.
        var seen = new List<(float Time, string Clip, bool Kicks)>();
        while (fsm.IsIn("RollTired"))
        {
            // A kick in any sample would mean that the boss can hurt a ball that lands on him
            // while he is tired.
            seen.Add((fsm.TimeInState, boss.Get<ClipPlayer>().Clip?.Name ?? "", Boss.IsEnemyKick(0)));
            Frames();
        }

        // The clip changes at 3 s. Samples from 2.95 to 3.05 are judged by neither check, so a
        // frame either side of the change does no harm.
        Assert.Equal(["boss/tired"], seen.Where(s => s.Time < 2.95f).Select(s => s.Clip).Distinct());
        Assert.Equal(["boss/stir"], seen.Where(s => s.Time > 3.05f).Select(s => s.Clip).Distinct());
        Assert.DoesNotContain(seen, s => s.Kicks);
        // The last sample lies at about 4 s, so stirring takes up the final second and does not
        // lengthen the rest.
        Assert.Equal(4, seen[^1].Time, 0.05);
        Assert.Equal("RollLeave", Boss.ActiveStateName);
    }

    [FreshFact]
    public void ABallThatMissesItsRideLosesOneHeartAndTheBossTriesAgain()
    {
        StartLevel(45);
        Seconds(0.5f);
        PutBall(17.6f, 1.6f);
        Until(() => Boss.ActiveStateName == "RollLeave", 15);
        // RollLeave is awaited first, so that the RollEnter seen here belongs to the next try and
        // not to the one just missed.
        Until(() => Boss.ActiveStateName == "RollEnter");
        Assert.Equal(2, Ball.Health);
        Assert.Equal(6, Named("Boss").Get<CharacterHealth>().Health);
    }

    [FreshFact]
    public void ABombLedTheWrongWayDoesNoHarmAndAnotherComes()
    {
        StartLevel(45);
        Seconds(0.5f);
        // The event takes him straight to the bomb round, without the rounds before it having to
        // be played.
        Boss.SendEvent("Slaves");
        PutBall(5, 1.6f);
        // The bomb may not be there yet, so a failed lookup counts as not lit and the wait goes
        // on.
        Until(() => Scenes.Find("Slaves/BombBox")?.Get<StateMachine>().IsIn("BoomTimer") == true);
        PutBall(17.2f, 7.3f);
        // Passing through SlavesAgain shows that the round is being repeated; SlavesWait alone
        // could be the first wait.
        Until(() => Boss.ActiveStateName == "SlavesAgain");
        Until(() => Boss.ActiveStateName == "SlavesWait");
        Assert.Equal(6, Named("Boss").Get<CharacterHealth>().Health);
        Assert.True(Named("Doors").Active);
    }
}
