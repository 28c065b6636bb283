namespace Kobbler.Tests;

/// <summary>What no route sees: the ferry and the hoist come back for a ball that was left behind, and the fit zones swap.</summary>
public class MillMachineTests : GameTest
{
    static Entity Ball => PlayerBalls.AlivePlayerBall(1)!.Entity;

    [FreshTheory]
    [InlineData(5, "Ferry/Deck", 39)]
    [InlineData(6, "Hoist2/Platform", 7.9f)]
    public void ARideWaitsForTheBallAndReturnsToWhereItCanBeBoarded(int level, string name, float travel)
    {
        StartLevel(level);
        Entity ride = Named(name);
        var (berth, start) = (ride.Position, Ball.Position);
        for (int trip = 0; trip < 2; trip++)
        {
            Seconds(3);
            Assert.InRange(Vector2.Distance(ride.Position, berth), 0, 0.3f);

            Ball.Position = ride.Position + new Vector2(0, 1.05f);
            Seconds(0.5f);
            (Ball.Position, Ball.Get<Body>().Velocity) = (start, Vector2.Zero);
            Until(() => Vector2.Distance(ride.Position, berth) > travel, 15);
            Until(() => Vector2.Distance(ride.Position, berth) < 0.5f, 15);
        }
    }

    [FreshTheory]
    [InlineData(4, "Boulder", "ShelfZone", "PitZone")]
    [InlineData(6, "Cart", "LoftZone", "YardZone")]
    public void TheFitZonesSwapWhenTheLoadComesDown(int level, string load, string first, string second)
    {
        StartLevel(level);
        Seconds(1);
        Assert.Equal((true, false), (Named(first).Active, Named(second).Active));

        Body body = Named(load).FindInChildren<Body>()!;
        body.Velocity = new Vector2(12, 0);
        Until(() => Named(second).Active, 5);
        Assert.False(Named(first).Active);
    }
}
