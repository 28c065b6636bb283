/*
 * Plays the boss fight of level 60, in which gravity turns over and the boss moves between floor
 * and ceiling. Resume enters at a checkpoint, and the tests then follow the named boss states, the
 * laser sweep, the closing of the hall and the stars. Where the ball would disturb a test, it is
 * placed by hand again at every check of the wait, since gravity and the boss would otherwise move
 * it.
 */
namespace Kobbler.Tests;

/// <summary>The rules of the fight between floor and ceiling that its routes do not pin down.</summary>
public class BossBox4Tests : CourseTest
{
    /// <summary>
    /// The heights of the boss's centre when he is against the ceiling and against the floor.
    /// </summary>
    const float TopY = 3.273633f;
    const float BottomY = -3.223873f;

    static BossBox4 Boss => Scenes.All<BossBox4>().Single();

    static Vector2 BossAt => Boss.Entity.Position;

    [FreshFact]
    public void HeTurnsGravityOverAtEachWallAndIsWindedBesideItOnTheOtherSide()
    {
        StartLevel(60);
        Frames(2);
        UntilHovering(() => Boss.ActiveStateName == "RollTired", 15);
        Seconds(0.5f);
        // Sign 1 goes with the boss at the ceiling by the left wall, and -1 with him on the floor
        // by the right one.
        Assert.Equal(1, Gravity.sign);
        AssertNear(new Vector2(1, TopY), BossAt, 0.1f);

        // Puts the ball next to the winded boss, which hurts him and lets the fight go on to the
        // other wall.
        PutBall(2.9f, 3.8f);
        Until(() => Boss.ActiveStateName == "RollHurt", 1);
        Assert.Equal(5, Boss.Get<CharacterHealth>().Health);
        UntilHovering(() => Boss.ActiveStateName == "RollTired", 15);
        Seconds(0.5f);
        Assert.Equal(-1, Gravity.sign);
        AssertNear(new Vector2(20.33333f, BottomY), BossAt, 0.1f);
    }

    [FreshTheory]
    [InlineData(1, "LasersMove", 23.66667, BottomY, false)]
    [InlineData(2, "HopSettings", 16.5, BottomY, true)]
    public void AResumeBeginsAtItsPhaseWithHalfHisHealth(int checkpoint, string state, double x, double y, bool inside)
    {
        var bar = new List<int>();
        BossHealth.BossHealthInitialized += bar.Add;
        Resume(checkpoint);
        Assert.Equal(state, Boss.ActiveStateName);
        Assert.Equal((3, inside, inside), (Boss.Get<CharacterHealth>().Health, Boss.Get<Body>().Simulated, Named("BossBorders").Active));
        AssertNear(new Vector2((float)x, (float)y), BossAt, 0.05f);
        Assert.Equal(3, bar[^1]);
    }

    [FreshFact]
    public void TheSweepRunsItsCurvesOnceAndFrightensTheBallUntilHalfASecondBeforeItsEnd()
    {
        Resume(1);
        double start = Clock.Time;
        var fright = new List<double>();
        Entity zone = Named("Fright");
        bool was = zone.Active;
        // The condition does work too: at each check it notes when the fright zone switches and
        // puts the ball midway between the lasers, so that it survives the sweep.
        Until(() =>
        {
            if (zone.Active != was)
            {
                (was, fright) = (zone.Active, [.. fright, Clock.Time - start]);
            }

            PutBall((Named("Lasers/LeftLaser").Position.X + Named("Lasers/RightLaser").Position.X) / 2, 3.8f);
            return Boss.ActiveStateName != "LasersMove";
        }, 20);

        double end = Clock.Time - start;
        Assert.Equal(2, fright.Count);
        Assert.Equal(0.2, fright[0], 0.05);
        // The zone goes off at 15.6, half a second before the sweep ends at 16.1. Just two
        // switches are allowed, so the curves cannot have started over.
        Assert.Equal(15.1 + 0.5, fright[1], 0.05);
        Assert.Equal(16.1, end, 0.05);
        Assert.Equal((-5f, 26.33f), (Named("Lasers/LeftLaser").Position.X, Named("Lasers/RightLaser").Position.X));
        Assert.Equal(1, PlayerBalls.AliveCount);
    }

    [FreshFact]
    public void TheHallClosesBehindHimOnlyOnceHeIsWhollyInside()
    {
        Resume(1);
        // Ends the sweep by its event, which saves waiting the 16 seconds.
        Boss.SendEvent("LasersMoveFinished");
        Until(() => Boss.ActiveStateName == "HopSettings", 1);
        AssertNear(new Vector2(23.66667f, TopY), BossAt, 0.05f);
        Until(() => Named("BossBorders").Active, 6);
        // He reaches 1.25 to each side of his centre, so his right edge must be within 21.6 when
        // the borders come on. Closed any earlier, they would overlap him.
        Assert.InRange(BossAt.X + 1.25f, 0, 21.6f);
        Seconds(3);
        Assert.InRange(BossAt.X, 1, 20.4f);
    }

    /// <summary>A resume after the sweep keeps the stars taken in it, and not those missed, which are gone with it.</summary>
    [FreshTheory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSweepsStarsTakenAreKeptOnAResumeAfterItAndThoseMissedAreLost(int taken)
    {
        StartLevel(60);
        Frames(2);
        // Read before any star is taken or lost, to show later that missed stars still count in
        // the level's total.
        int total = LevelScore.TotalScore;
        LevelPoints.ApplyCheckpoint(1);
        Frames(2);
        Star[] stars = [.. Scenes.All<Star>()];
        Assert.Equal(3, stars.Length);
        foreach (Star star in stars.Take(taken))
        {
            star.TakeStar();
        }

        Frames(2);
        // Moving on to checkpoint 2 before the ball dies is what fixes the stars taken so far; two
        // of them must give a score of 20 after the resume.
        LevelPoints.ApplyCheckpoint(2);
        Frames(2);
        Ball.ManuallyKill();
        UntilNextAttempt();
        Frames(2);
        Assert.Equal((10 * taken, taken, total), (GameScore.TakenScore, TakenObjects.LevelStars, LevelScore.TotalScore));
        // Inactive stars may remain in the scene, but none that could still be taken.
        Assert.DoesNotContain(Scenes.All<Star>(), star => star.Entity.Active);
    }

    static void AssertNear(Vector2 expected, Vector2 actual, float within) =>
        Assert.True(Vector2.Distance(expected, actual) < within, $"{actual} is not within {within} of {expected}");

    static void PutBall(float x, float y) => Ball.Entity.Position = new Vector2(x, y);

    /// <summary>Holds the ball in the middle of the hall, out of his way, until the condition holds.</summary>
    static void UntilHovering(Func<bool> condition, float seconds)
    {
        Until(() =>
        {
            // Halfway between the boss's two resting places, (1 + 20.33) / 2. The velocity is
            // cleared as well, or gravity would build up speed between checks.
            PutBall(10.67f, 0);
            Ball.Body.Velocity = Vector2.Zero;
            return condition();
        }, seconds);
    }

    void Resume(int checkpoint)
    {
        StartLevel(60);
        Frames(2);
        LevelPoints.ApplyCheckpoint(checkpoint);
        // Killing the ball starts the next attempt, which begins at the checkpoint set just
        // before.
        Ball.ManuallyKill();
        UntilNextAttempt();
        Frames(2);
    }
}
