/*
 * Tests level 54: the way home, which opens after the relay is switched off, and the ferry that
 * meets a resuming ball. Checkpoints are given directly or reached by moving the ball with Put,
 * which runs three frames so that the level can react before the next assertion.
 */
namespace Kobbler.Tests;

public class Level54Tests : CourseTest
{
    [FreshFact]
    public void TheWayHomeBeginsOnceTheRelayIsOffAndAResumeThereFindsItSo()
    {
        StartLevel(54);
        Seconds(1.5f);
        LevelPoints.ApplyCheckpoint(1);
        LevelPoints.ApplyCheckpoint(2);

        // The place of the third checkpoint is tried too early on purpose: with the relay still
        // on, the index must stay at 2.
        Put(79.6f, 5.2f);
        Assert.Equal(2, CheckpointIndex.Current);
        Assert.False(Named("HomeLabel").Get<Sprite>().Enabled);

        Put(86.2f, 6.4f);
        Assert.False(Named("RelaySwitch").Get<LaserSwitch>().SwitchedOn);
        Assert.True(Named("HomeLabel").Get<Sprite>().Enabled);
        Assert.Equal((2, 2), AlienHealths());

        // The same spot now counts, and reaching it takes each alien from 2 health to 1; the
        // resume below must find both changes kept.
        Put(79.6f, 5.2f);
        Assert.Equal((3, 1, 1), (CheckpointIndex.Current, AlienHealths().Item1, AlienHealths().Item2));

        Ball.ApplyKillEffect();
        UntilNextAttempt();
        Frames(2);
        Assert.Equal(3, CheckpointIndex.Current);
        Assert.False(Named("RelaySwitch").Get<LaserSwitch>().SwitchedOn);
        Assert.True(Named("HomeLabel").Get<Sprite>().Enabled);
        Assert.Equal((1, 1), AlienHealths());
    }

    [FreshTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheFerrySetsOffAtOnceOnlyForABallThatResumesBesideIt(int checkpoint, bool comes)
    {
        StartLevel(54);
        if (checkpoint > 0)
        {
            LevelPoints.ApplyCheckpoint(checkpoint);
            Ball.ApplyKillEffect();
            UntilNextAttempt();
        }

        Seconds(0.5f);
        // A velocity below -1 means that the ferry is already on its way towards negative X half a
        // second in.
        Assert.Equal(comes, Named("Ferry").Get<Body>().Velocity.X < -1);
    }

    static (int, int) AlienHealths() =>
        (Named("Alien1").Get<CharacterHealth>().Health, Named("Alien2").Get<CharacterHealth>().Health);

    static void Put(float x, float y)
    {
        Ball.Entity.Position = new Vector2(x, y);
        Ball.Body.Velocity = Vector2.Zero;
        Frames(3);
    }
}
