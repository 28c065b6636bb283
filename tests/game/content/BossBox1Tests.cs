/*
 * Plays the boss fight of level 15 and checks its phases, its waves of boxes and the warning
 * shadow under a falling box. Tests either start the level afresh or enter at a checkpoint through
 * Resume, then wait for a named boss state with Until before they look at the scene. The boss, the
 * ball and the score are reached through the running game, so these checks depend on frames having
 * passed.
 */
namespace Kobbler.Tests;

/// <summary>The rules of the first fight that its routes, which are never hit, do not meet.</summary>
public class BossBox1Tests : CourseTest
{
    static BossBox1 Boss => Scenes.All<BossBox1>().Single();

    [FreshFact]
    public void HeSparesABallThatSurvivesAndRollsOverOneThatDoesNot()
    {
        // Gathers values from both health events in one list. The single 6 expected at the end
        // means that the bar was set up once and not updated, whatever happened to the ball.
        var bar = new List<int>();
        BossHealth.BossHealthInitialized += bar.Add;
        BossHealth.BossHealthUpdated += bar.Add;
        StartLevel(15);
        Until(() => Ball.Health == 2);
        Frames(2);
        Assert.Equal(1, Boss.Get<EnemyMove>().MoveDirection);

        // With one health left the next hit is fatal, and the direction expected afterwards is the
        // opposite one.
        Ball.Health = 1;
        Until(() => PlayerBalls.AliveCount == 0, 20);
        Frames(2);
        Assert.Equal(-1, Boss.Get<EnemyMove>().MoveDirection);
        Assert.Equal([6], bar);
    }

    [FreshTheory]
    [InlineData(1, "SlavesWarning", 0)]
    [InlineData(2, "HopWarning", 100)]
    public void AResumeBeginsAtItsPhaseWithHalfHisHealthAndTheBallFree(int checkpoint, string state, int score)
    {
        Resume(checkpoint);
        Assert.Equal((state, 3, score), (Boss.ActiveStateName, Boss.Get<CharacterHealth>().Health, GameScore.TakenScore));
        Input.Feed(Control.Left, true);
        // The speed must be reached within a second, so the ball has to answer to input straight
        // after the resume.
        Until(() => Ball.Body.Velocity.X < -2, 1);
    }

    [FreshFact]
    public void EachWaveWaitsForAllOfItsBoxes()
    {
        Resume(1);
        Ball.Entity.Position = new Vector2(1, 2.5f);
        foreach (int count in new[] { 1, 2, 2 })
        {
            Until(() => Boss.ActiveStateName == "SlavesWait", 12);
            Frames(2);
            // Only boxes still alive count, so that crushed ones from an earlier wave cannot be
            // mistaken for this one.
            RollBox[] wave = [.. Scenes.All<RollBox>().Where(box => box.IsAlive)];
            Assert.Equal(count, wave.Length);
            foreach (RollBox box in wave)
            {
                // Checked before each crush: with one of two boxes gone, the boss must still be
                // waiting.
                Assert.Equal("SlavesWait", Boss.ActiveStateName);
                box.ApplyCrush();
            }
        }

        // No frame runs after the last crush, so the checkpoint, state and score must change
        // within that call. They match what a resume at checkpoint 2 starts with.
        Assert.Equal((2, "HopWarning", 100), (CheckpointIndex.Current, Boss.ActiveStateName, GameScore.TakenScore));
    }

    [FreshFact]
    public void ABoxShowsWhereItWillLandAtLeastTwoSecondsBeforeItCanHurtABallStandingThere()
    {
        Resume(1);
        Ball.Entity.Position = new Vector2(1, 2.5f);
        Until(() => Boss.ActiveStateName == "SlavesWait", 12);
        Frames(1);
        Entity box = Scenes.All<RollBox>().Single(box => box.IsAlive).Entity;
        var drop = box.Get<DropShadow>();
        Entity shadow = box.Child("Shadow");
        float landing = box.Position.X;
        Assert.Equal(landing, shadow.Position.X, 0.05f);
        Assert.InRange(shadow.Position.Y, 0, 0.7f);
        float firstNearness = drop.Nearness;

        // A ball standing under it is hurt once the box's bottom is down to the ball's top.
        float ballTop = shadow.Position.Y + 1.33f;
        float seen = 0;
        while (box.Position.Y - 0.67f > ballTop)
        {
            Assert.Equal(landing, shadow.Position.X, 0.05f);
            Assert.True(shadow.Get<Sprite>().Alpha > 0);
            Frames(1);
            // Adds one frame's length, so this counts the time for which the shadow was visible
            // before the box could hurt.
            seen += 1 / 60f;
        }

        Assert.InRange(seen, 2, 3);
        Assert.True(drop.Nearness > firstNearness);
        Until(() => box.Get<BodyCollision>().landed, 2);

        // Once down, it shows none again as it tumbles towards the ball, off the ground between one side and the next.
        for (int frame = 0; frame < 120 && box.IsAlive; frame++)
        {
            Frames(1);
            // A nearness of -1 goes with an invisible shadow.
            Assert.Equal((-1, 0), (drop.Nearness, shadow.Get<Sprite>().Alpha));
        }
    }

    void Resume(int checkpoint)
    {
        StartLevel(15);
        Frames(2);
        // The checkpoint has to be set before the ball is killed, because the attempt that follows
        // begins from it.
        LevelPoints.ApplyCheckpoint(checkpoint);
        Ball.ManuallyKill();
        UntilNextAttempt();
        Frames(2);
    }
}
