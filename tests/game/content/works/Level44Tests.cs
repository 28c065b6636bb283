/*
 * Starts level 44 afresh or from checkpoint 1 and checks that the sphere lies almost still within
 * the stretch expected for that start.
 */
namespace Kobbler.Tests;

public class Level44Tests : CourseTest
{
    [FreshTheory]
    [InlineData(0, 1, 4)]
    [InlineData(1, 38.5f, 41)]
    public void AResumeAtThePressShopFindsTheSphereOnItsLineBelt(int checkpoint, float left, float right)
    {
        StartLevel(44);
        if (checkpoint > 0)
        {
            LevelPoints.ApplyCheckpoint(checkpoint);
            // The checkpoint shows only in a new attempt, so the ball is killed to bring one
            // about.
            Ball.ApplyKillEffect();
            UntilNextAttempt();
        }

        Seconds(1);
        Body sphere = Named("Sphere").Get<Body>();
        Assert.InRange(sphere.Entity.Position.X, left, right);
        Assert.True(sphere.Velocity.Length() < 1);
    }
}
