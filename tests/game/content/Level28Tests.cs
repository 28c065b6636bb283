/*
 * Resumes level 28 from different checkpoints and checks that LongBeam stands still at 58 on a
 * first start and after checkpoint 2, but at 14.6 after checkpoint 3.
 */
namespace Kobbler.Tests;

public class Level28Tests : CourseTest
{
    [FreshTheory]
    [InlineData(0, 58)]
    [InlineData(2, 58)]
    [InlineData(3, 14.6f)]
    public void TheLongBeamWaitsWhereTheRollersGiveOutOnlyForABallResumedBeside(int checkpoint, float beamX)
    {
        StartLevel(28);
        TakeCheckpoints(checkpoint);

        if (checkpoint > 0)
        {
            Ball.ApplyKillEffect();
            UntilNextAttempt();
        }

        Seconds(0.5f);
        Body beam = Named("LongBeam").Get<Body>();
        Assert.Equal(beamX, beam.Entity.Position.X, 0.1f);
        Assert.Equal(0, beam.Velocity.X, 0.05f);
    }
}
