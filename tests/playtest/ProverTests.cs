/*
 * Checks the prover itself: a sound level must pass every proof, and a level with one planted
 * fault must fail the proof meant to catch it. Ground, Objects and Routes together describe the
 * sound level, and the fault tests change a fragment of them before Build. Two further tests cover
 * what proofs rely on, namely that attempts repeat exactly and that the hidden double jump is
 * caught.
 */
using Kobbler.Playtest;

namespace Kobbler.Tests;

public class ProverTests : RigTest
{
    // A wall that takes a crate to climb, which no masher manages, and water to drown the crate in.
    const string Ground = "M -12 -14 V -9 H -4 V 0 H 30 V 4 H 36 V 0 H 142 V -14 Z";
    /// <summary>
    /// These places fit the ground and the routes. The crate at -2 can be pushed left over the edge
    /// at -4, where it falls below its bottom of -3, or right to the wall at 30.
    /// </summary>
    const string Objects = """
        { use: Exit, at: [85, 0] }, { use: Checkpoint, at: [40, 0], index: 1 },
        { use: Star, at: [60, 3.5], AchievementCollectStar: { achievementIndex: 5 } },
        { use: Crate, at: [-2, 0.7], PlayerSadBoundaries: { bottom: -3 } }
        """;

    /// <summary>
    /// The gold route first hops to -3.6, to the crate's left side, because it must push to the
    /// right. The sad route pushes left from the start at 0.
    /// </summary>
    const string Routes = """
        route gold
          hop -3.6
          push Crate1 to 29
          hop Crate1
          hop 31.5
          checkpoint 1
          take Star1
          right
        route feat 5
          do gold
        route sad crate
          push Crate1 to -5
        """;

    [FreshFact]
    public void ASoundLevelPassesEveryProof()
    {
        var prover = new Prover(Build(Ground, Objects, Routes, number: 3));
        Verdict[] verdicts = [.. Prover.Names.Select(prover.Prove)];
        Assert.Empty(verdicts.SelectMany(verdict => verdict.Faults));
        // The first two verdicts and sloppy are checked for faults only, not for their figures.
        Assert.Equal(["1/1", "3/3", "0/18", "1/1", "1/1"], verdicts[2..].Where(v => v.Proof != "sloppy").Select(v => v.Figure));
    }

    /// <summary>
    /// Each fragment is replaced wherever it occurs in the three texts, so it must fit only the
    /// intended place. If it no longer matches, the level stays sound and the row fails. The sloppy
    /// row's jump holds in exact play but leaves too little room for late input.
    /// </summary>
    [FreshTheory]
    [InlineData("gold", "{ use: Exit", "{ use: Border, at: [80, 5], size: [1, 20] }, { use: Exit", "the ball is blocked")]
    [InlineData("gold", "{ use: Exit", "{ use: Star, name: High, at: [70, 9] }, { use: Exit", "missed High at (70, 9)")]
    [InlineData("time", "at: [85, 0]", "at: [45, 0]", "it must take 14.40 to 21.60 s")]
    [InlineData("resume", "  checkpoint 1\n", "", "gold has no line 'checkpoint 1'")]
    [InlineData("resume", "checkpoint 1\n", "checkpoint 1\n  expect Crate1 > 20\n", "it is not so")]
    [InlineData("sloppy", "take Star1", "jump at 50 until vy > 1\n  expect x < 50.45", "it is not so")]
    [InlineData("mash", "V 4 H 36", "V 1 H 36", "reached the exit")]
    [InlineData("feats", "route feat 5", "route spare", "there is no 'route feat 5'")]
    [InlineData("feats", "  do gold", "  do gold to checkpoint 1\n  right", "did not earn 5")]
    [InlineData("sad", "route sad crate", "route spare", "there is no 'route sad'")]
    [InlineData("sad", "push Crate1 to -5", "right 5", "never turned sad")]
    public void AProofFailsOnTheFaultThatItIsFor(string proof, string sound, string broken, string expected)
    {
        Rig rig = Build(Ground.Replace(sound, broken), Objects.Replace(sound, broken), Routes.Replace(sound, broken), number: 3);
        var prover = new Prover(rig);

        // What an earlier attempt has stored must not count for this one.
        prover.Prove("gold");
        Assert.Contains(expected, string.Join('\n', prover.Prove(proof).Faults));
    }

    [FreshFact]
    public void AnAttemptPlaysTheSameWhateverWasPlayedBefore()
    {
        Rig rig = Build(Ground, Objects, Routes);
        var plan = new Plan(rig.Level.Routes.Gold) { Sloppy = true, Seed = 7 };
        Journal first = rig.Play(plan);
        rig.Play(plan with { FrameRate = 90, DieAt = 1 });
        rig.Play(new Plan(Route: null) { TimeAttack = true });
        // Positions are compared exactly, so anything the runs in between leave behind that moves
        // the ball will fail here.
        Assert.Equal(first.Path.Select(point => point.Position), rig.Play(plan).Path.Select(point => point.Position));
    }

    [FreshFact]
    public void TheHiddenDoubleJumpSpoilsAnAttempt()
    {
        // Once the ball is off the ground, the jump is tapped twelve times, 0.03 s on and 0.03 s
        // off, to set off the double jump.
        const string Drumming =
            "route gold\n  right 5\n  jump until not landed\n  repeat 12\n    coast 0.03 jumping\n    coast 0.03\n  right";
        Rig rig = Build("M -12 -14 V 0 H 142 V -14 Z", "{ use: Exit, at: [30, 0] }", Drumming);
        Assert.Equal("the hidden double jump was used", rig.Play(new Plan(rig.Level.Routes.Gold)).Outcome);
    }
}
