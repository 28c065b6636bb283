/*
 * Checks two conditions under which the ball turns sad, in small courses built from inline text.
 * Each row writes one X into the course, starts it, lays the ball at rest with Put, lets time run
 * and reads Ball.IsSad. A row that expects false breaks just one condition of the row that expects
 * true.
 */
namespace Kobbler.Tests;

public class WoodSadTests : CourseTest
{
    [FreshTheory]
    [InlineData(40, 10, true)]
    [InlineData(40, 30, false)]
    [InlineData(30, 10, false)]
    public void ALogIsLostOnceItIsOutOfReachWithTheBallStillOnItsBank(float logX, float ballX, bool sad)
    {
        // A log at 40 is past 36 and a ball at 10 is short of 24, so the first row is sad; a 30 in
        // either place falls on the other side of its limit.
        StartFixture(Course("""
            - { name: Log, at: [LOG, 1] }
            - { name: Lost, PlayerSadLevel20Log: { log: Log, outOfReachX: 36, bankEndX: 24 } }
            """.Replace("LOG", $"{logX}")));
        Put(ballX);
        Seconds(0.5f);
        Assert.Equal(sad, Ball.IsSad);
    }

    [FreshTheory]
    [InlineData(20, 10, 3, true)]
    [InlineData(20, 10, 1, false)]
    [InlineData(20, 40, 3, false)]
    [InlineData(40, 10, 3, false)]
    public void AStumpIsSpentOnceItHasLainOnTheSeeSawWhileTheBallStayedBelow(float stumpX, float ballX, float seconds, bool sad)
    {
        // Lying on the see-saw takes time to count: after one second the ball is not yet sad,
        // after three it is.
        StartFixture(Course("""
            - { use: Stump, name: Load, at: [STUMP, 0.7] }
            - { use: ObjectTrigger, name: Down, at: [20, 1.5], size: [4, 3], watch: Load }
            - { use: PlayerTrigger, name: Pit, at: [15, 1.5], size: [20, 3] }
            - { name: Spent, PlayerSadLevel21Stump: { stumpTrigger: Down, playerTrigger: Pit } }
            """.Replace("STUMP", $"{stumpX}")));
        Put(ballX);
        Seconds(seconds);
        Assert.Equal(sad, Ball.IsSad);
    }

    static void Put(float x) => (Ball.Entity.Position, Ball.Body.Velocity) = (new Vector2(x, 0.67f), Vector2.Zero);
}
