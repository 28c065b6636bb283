namespace Kobbler.Tests;

/// <summary>
/// What no route sees: the ferry and the hoist come back for a ball that was left behind, the fit zones swap, a turnstile's
/// shelf follows it tooth for tooth and holds still when it rests, and a capstan's bridge keeps step with it both ways.
/// </summary>
public class MillMachineTests : GameTest
{
    static Entity Ball => PlayerBalls.AlivePlayerBall(1)!.Entity;

    [FreshTheory]
    [InlineData(5, "Ferry/Deck", 19)]
    [InlineData(5, "Racer/Deck", 16)]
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
    [InlineData(4, "Boulder", "ShelfZone", "PitZone", 12)]
    [InlineData(6, "Cart", "LoftZone", "YardZone", 12)]
    [InlineData(9, "Crate1", "ShelfZone", "YardZone", 6)]
    public void TheFitZonesSwapWhenTheLoadComesDown(int level, string load, string first, string second, float push)
    {
        StartLevel(level);
        Seconds(1);
        Assert.Equal((true, false), (Named(first).Active, Named(second).Active));

        Body body = Named(load).FindInChildren<Body>()!;
        body.Velocity = new Vector2(push, 0);
        Until(() => Named(second).Active, 5);
        Assert.False(Named(first).Active);
    }

    [FreshTheory]
    [InlineData("Cross2", "Shelf2", 1, -100)]
    [InlineData("Cross4", "Bridge", 2, -30)]
    public void AShelfTurnsWithItsCrossByTheGearRatioAndHoldsWhenItStops(string cross, string shelf, float ratio, float spin)
    {
        StartLevel(9);
        Seconds(0.5f);
        Entity hub = Named(cross + "/Cross");
        HingeJoint crossJoint = hub.Get<HingeJoint>(), shelfJoint = Named(shelf + "/Board").Get<HingeJoint>();

        hub.Get<Body>().AngularVelocity = spin;
        Seconds(0.5f);
        Assert.InRange(crossJoint.Angle, 5, 60);
        Assert.InRange(shelfJoint.Angle, ratio * crossJoint.Angle - 2, ratio * crossJoint.Angle + 2);

        Until(() => MathF.Abs(crossJoint.Speed) < 0.5f, 10);
        float held = shelfJoint.Angle;
        Seconds(2);
        Assert.InRange(shelfJoint.Angle, held - 1, held + 1);
    }

    [FreshFact]
    public void ACapstanWindsItsBridgeOutInStepAndLetsItCreepHomeWhenLeft()
    {
        (HingeJoint cross, SliderJoint bridge) = StartAtFirstCapstan();
        float travel = bridge.UpperLimit;
        float StepWithCross() => cross.Angle / cross.UpperLimit * travel;

        RollOntoFirstCapstan();
        Until(() => cross.Angle > cross.UpperLimit / 2, 3);
        Assert.InRange(bridge.Translation - StepWithCross(), -0.25f, 0.25f);
        Until(() => cross.Angle > cross.UpperLimit - 1, 3);
        Assert.InRange(bridge.Translation, travel - 0.35f, travel + 0.05f);

        StepOffFirstCapstan();
        Seconds(2);
        Assert.InRange(bridge.Translation - StepWithCross(), -0.25f, 0.25f);
        Assert.InRange(bridge.Translation, 0.5f, travel - 1);
        Until(() => bridge.Translation < 0.02f && cross.Angle < 0.5f, 15);
    }

    [FreshFact]
    public void APawlKeepsACapstanThrownBackFromSpinningItsBridgeHome()
    {
        (HingeJoint cross, SliderJoint bridge) = StartAtFirstCapstan();
        float travel = bridge.UpperLimit;

        RollOntoFirstCapstan();
        Until(() => cross.Angle > cross.UpperLimit - 1, 6);
        StepOffFirstCapstan();

        // As a ball rolling off it the wrong way would: without the pawl the bridge is nearly home by now.
        Named("Capstan1").Get<Body>().AngularVelocity = 200;
        Seconds(0.25f);
        Assert.InRange(bridge.Translation, travel - 1.5f, travel + 0.05f);
    }

    (HingeJoint Cross, SliderJoint Bridge) StartAtFirstCapstan()
    {
        StartLevel(13);
        Seconds(0.5f);
        return (Named("Capstan1").Get<HingeJoint>(), Named("Bridge1").Get<SliderJoint>());
    }

    // Holding left on its drum winds it out.
    void RollOntoFirstCapstan()
    {
        (Ball.Position, Ball.Get<Body>().Velocity) = (new Vector2(2.6f, 3.1f), Vector2.Zero);
        Input.Feed(Control.Left, true);
    }

    // Lets go, and leaves it to its spring, on the flat between the hump and the little capstan.
    void StepOffFirstCapstan()
    {
        Input.Feed(Control.Left, false);
        (Ball.Position, Ball.Get<Body>().Velocity) = (new Vector2(-6.5f, 4.7f), Vector2.Zero);
    }
}
