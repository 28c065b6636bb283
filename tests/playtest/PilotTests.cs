/*
 * Proves that the pilot can carry out written routes on small levels built for one skill each, and
 * that it explains itself when it cannot. Build makes a rig from ground outlines, objects and a
 * route text, Gold turns a one-line list of moves into such a text, and rig.Play returns a Journal
 * with the outcome and the lines played. AssertRobust repeats a route under changed frame rates
 * and sloppy input.
 */
using Kobbler.Playtest;

namespace Kobbler.Tests;

public class PilotTests : RigTest
{
    const string Flat = "M -12 -14 V 0 H 80 V -14 Z";
    /// <summary>
    /// Leaves a gap from x 10 to 34, which Pillars fills with three narrow tops at different
    /// heights and Ferry with a moving platform.
    /// </summary>
    const string Banks = "M -12 -14 V 0 H 10 V -14 Z, M 34 -14 V 0 H 80 V -14 Z";
    const string Pillars = $"{Banks}, M 14 -14 V 1.5 H 16 V -14 Z, M 21 -14 V -1 H 22.5 V -14 Z, M 27 -14 V 1.2 H 29 V -14 Z";
    const string Steps =
        "M -12 -14 V 0 H 10 V 2.4 H 13 V 4.8 H 22 V -14 Z, M 25 -14 V -3 H 27 V -14 Z, M 31 -14 V -2 H 35 V 0 H 80 V -14 Z";
    /// <summary>
    /// Travel counts from the starting place, so Ferry runs between x 13 and 31. The route boards
    /// it below 16 on its way back and leaves past 29; other numbers here need other limits there.
    /// </summary>
    const string Ferry =
        "{ use: Balk, name: Ferry, at: [13, -0.5], size: [3, 1], direction: 0, travel: [0, 18], speed: 4, pause: 0.3 }";
    const string Lift = "{ use: Balk, name: Lift, at: [14, -1], size: [2.5, 1], direction: 90, travel: [0, 7], speed: 3, pause: 0.2 }";
    /// <summary>
    /// Objects without a name are called by type and number in the order listed. Star4 lies at x
    /// 19, behind Star3 at 22, so the route has to turn back for it.
    /// </summary>
    const string Stars =
        "{ use: Star, at: [6, 0.9] }, { use: Star, at: [14, 4] }, { use: Star, at: [22, 2.2] }, { use: Star, at: [19, 3.5] }";

    /// <summary>
    /// Each row gives a name, the ground, extra objects and the moves. The test adds an exit at x
    /// 50 and a closing right, so a row need only bring the ball past its obstacle.
    /// </summary>
    [FreshTheory]
    [InlineData("pillars", Pillars, "", "hop 15; hop 21.75; hop 28; leap 36")]
    [InlineData("pillars and back", Pillars, "", "hop 15; hop 21.75; hop 28; hop 21.75; stop; hop 28; hop 35.5")]
    [InlineData("steps", Steps, "", "hop 11.5; leap 16; drop 26; hop 32.5; leap 38")]
    [InlineData("ferry", Banks, Ferry, "go 8; wait until Ferry < 16 and Ferry.vx < 0; hop Ferry; ride Ferry until Ferry > 29; leap 36")]
    [InlineData("lift", "M -12 -14 V 0 H 10 V -14 Z, M 18 -14 V 7 H 30 V 0 H 80 V -14 Z", Lift,
        "go 8; wait until Lift.y < 1 and Lift.vy < 0; hop Lift; ride Lift until Lift.y > 5; leap 20")]
    [InlineData("stars", Flat, Stars, "take Star1; take Star2; take Star3; take Star4; expect Star* is gone")]
    [InlineData("slope", "M -12 -14 V 0 H 5 L 25 -8 H 30 L 46 0 H 80 V -14 Z", "",
        "go 15; wait 2; expect abs(x - 15) < 1.2; right 40 speed 3; expect vx < 5.5")]
    [InlineData("crate", "M -12 -14 V 0 H 20 V 3.7 H 30 V 0 H 80 V -14 Z", "{ use: Crate, at: [8, 0.7] }",
        "push Crate1 to 19; hop Crate1; hop 21.5")]
    [InlineData("cart", Flat, "{ use: Cart, at: [9, 0.8] }", "hop Cart1; ride Cart1 for 2; expect y > 1.5; leap x + 5")]
    [InlineData("boxes", Flat, "{ use: RollBox, at: [14, 0.7], patrol: [8, 16] }, { use: RollBox, at: [30, 0.7], patrol: [27, 33] }",
        "stomp RollBox1; stomp RollBox2; expect health == 3")]
    [InlineData("bounces", Flat,
        "{ use: RollBox, at: [14, 0.7], walks: 0 }, { use: RollBox, at: [17, 0.7], walks: 0 }, { use: TaranBox, at: [44, 0.7] }",
        "stomp RollBox1; stomp RollBox2; kill TaranBox1; expect health == 3")]
    [InlineData("ladder", "M -12 -14 V 0 H 10 V 7 H 20 V 0 H 80 V -14 Z", "{ use: Ladder, at: [10, 0], height: 7 }",
        "right until y > 7.5")]
    public void ARouteSurvivesSloppyHandsAndALowFrameRate(string name, string ground, string objects, string lines) =>
        AssertRobust(name, Build(ground, $"{{ use: Exit, at: [50, 0] }}, {objects}", Gold($"{lines}; right")));

    /// <summary>
    /// Gravity is -9 instead of -20, so the route goes from the pillar at 15 straight to the one at
    /// 28, and the pilot has to work out its hops from the level's own gravity.
    /// </summary>
    [FreshFact]
    public void HopsAllowForLowGravity() =>
        AssertRobust("moon", Build(Pillars, "{ use: Exit, at: [50, 0] }", Gold("hop 15; hop 28; hop 36; right"), gravity: -9));

    [FreshFact]
    public void HopsWorkOnTheCeiling()
    {
        const string Roof = "M -12 20 V 6 H 10 V 20 Z, M 14 20 V 4.5 H 16 V 20 Z, M 21 20 V 7 H 23 V 20 Z, M 27 20 V 6 H 80 V 20 Z";
        Rig rig = Build(Roof, "{ use: Star, at: [34, 2.5] }, { use: Exit, at: [50, 3] }", Gold(
            "wait until landed; hop 15; hop 22; leap 29; take Star1; expect Star1 is gone and inverted; right"));
        // Set at each LevelStarted, so that all thirteen plays in AssertRobust begin on the
        // ceiling and not just the first.
        GameManager.LevelStarted += () => Gravity.sign = 1;
        AssertRobust("ceiling", rig);
    }

    [FreshFact]
    public void BlocksBranchRepeatAndBreakOff()
    {
        Rig rig = Build(Flat, "{ use: Exit, at: [50, 0] }", """
            route gold
              repeat 3
                if x < 2
                  go 5
                else if x < 7
                  go 10
                else
                  jump up
              repeat until x > 20
                right 100
              expect x < 21
              right
            """);
        Journal journal = rig.Play(new Plan(rig.Level.Routes.Gold));
        Assert.True(journal.Succeeded, journal.Outcome);
        Assert.Equal([4, 6, 8, 10, 11, 12], journal.Entries.Select(entry => entry.Line).OfType<int>());
    }

    [FreshTheory]
    [InlineData("right", "line 2 'right': the ball is blocked; it touches Ground")]
    [InlineData("wait until Door9 is Open or y > 5 within 1", "not done within 1 s; Door9 is gone; y = 0.67")]
    [InlineData("hop 22, 9", "missed (22, 9.7) 3 times")]
    [InlineData("left; right", "line 2 'left': the ball is blocked")]
    [InlineData("wait until Ground1.colour > 1", "Ground1 has no number or flag called 'colour'")]
    [InlineData("go 3", "there is nothing more to play")]
    public void AStuckRouteSaysWhereAndWhy(string lines, string expected)
    {
        Rig rig = Build("M -12 -14 V 0 H 20 V 9 H 80 V -14 Z", "", Gold(lines));
        Assert.Contains(expected, rig.Play(new Plan(rig.Level.Routes.Gold)).Outcome);
    }

    /// <summary>
    /// Turns "go 8; right" into a route with two indented lines. It gives every move the same
    /// indent, so routes with blocks are written out in full.
    /// </summary>
    static string Gold(string lines) => "route gold\n  " + lines.Replace("; ", "\n  ");

    static void AssertRobust(string name, Rig rig)
    {
        var plan = new Plan(rig.Level.Routes.Gold);
        int[] frameRates = [60, 30, 90];
        // Ten seeds of sloppy play at the plan's own frame rate follow the three clean runs. The
        // seeds are fixed, so a failure can be repeated from the arguments in the message.
        IEnumerable<Plan> sloppy = Enumerable.Range(1, 10).Select(seed => plan with { Sloppy = true, Seed = seed });
        foreach (Plan variation in frameRates.Select(rate => plan with { FrameRate = rate }).Concat(sloppy))
        {
            Journal journal = rig.Play(variation);
            Assert.True(journal.Succeeded, $"{name}, {variation.Arguments}: {journal.Outcome}\n{string.Join('\n', journal.Entries)}");
        }
    }
}
