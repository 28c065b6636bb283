/*
 * Covers buttons and what they drive, and platforms that move on their own. Each test writes a
 * course in which a button names its door or platform, or a cable names its button, then weighs
 * the button down with a crate or the ball and looks the pieces up again by name. The waits are
 * worked out from the travel, speed and delay in the course, so a change to one of these calls for
 * new times.
 */
namespace Kobbler.Tests;

public class ButtonTests : CourseTest
{
    [FreshFact]
    public void AHoldDoorRisesHangsForItsDelayAndDrops()
    {
        StartFixture(Course("""
            - { use: HoldDoorButton, at: [8, 0], door: Door, delay: 2 }
            - { use: HoldDoorButton, at: [14, 0], door: Other }
            - { use: HoldDoor, name: Door, at: [20, 0], travel: 3 }
            - { use: HoldDoor, name: Other, at: [24, 0] }
            - { use: Crate, name: Weight, at: [8, 1.2] }
            """));
        var door = Named("Door");
        Seconds(3);
        Assert.Equal((3, 0), (Math.Round(door.Position.Y, 1), Math.Round(Named("Other").Position.Y, 1)));

        Named("Weight").Destroy();
        // The door is still up 2.9 s after the weight goes and closing at 4.1 s, so the delay of 2
        // is not the whole time between release and fall.
        Seconds(2.9f);
        Assert.Equal(3, door.Position.Y, 0.1f);
        Seconds(1.2f);
        Assert.Equal("Close", door.Get<StateMachine>().ActiveStateName);

        // Gravity turned upwards does not lift a shut door, whether it has been open or never was.
        Physics.Gravity = new Vector2(0, 20);
        Seconds(1);
        Assert.Equal((0, 0), (Math.Round(door.Position.Y, 1), Math.Round(Named("Other").Position.Y, 1)));
    }

    [FreshFact]
    public void ASparkRunsDownEachStretchOfACableInTurnOnlyWhenItsButtonGoesDown()
    {
        StartFixture(Course("""
            - { use: BigHoldButton, name: Button, at: [10, 0] }
            - { use: ButtonCable, name: Near, button: Button, points: [[10, 0], [10, -2], [14, -2]] }
            - { use: ButtonCable, name: Far, button: Button, lead: 6, points: [[14, -2], [24, -2]], Line: { sortingLayer: Scenery } }
            - { use: SteelCrate, name: Weight, at: [30, 0.7] }
            """));
        Line farCable = Named("Far").Get<Line>(), farSpark = Named("Far/Spark").Get<Line>();
        // These lists are fetched once and read again and again below, so the test counts on each
        // spark changing its list in place; a new list would leave it watching a stale one.
        List<Vector2> near = Named("Near/Spark").Get<Line>().Points, far = Named("Far/Spark").Get<Line>().Points;
        Seconds(1);
        Assert.Empty(near);

        Named("Weight").Position = new Vector2(10, 1.2f);
        Until(() => near.Count > 0, 2);
        Assert.Empty(far);
        Assert.Equal(10, near[0].X, 0.01f);
        // The near cable is 2 + 4 = 6 long, which is the lead of the far one, so the second spark
        // sets out as the first arrives.
        Until(() => far.Count > 0, 1);
        Assert.True(near.Count == 0 || near[^1] == new Vector2(14, -2), "the spark runs on from one stretch into the next");
        // A stretch laid back among the scenery passes behind what stands in front of it, and its spark with it.
        Assert.Equal((SortingLayer.Scenery, farCable.SortingOrder), (farSpark.SortingLayer, farSpark.SortingOrder));
        Assert.True(farSpark.Serial > farCable.Serial, "the spark is drawn just over its cable");
        Assert.InRange(far[^1].X, 14, 16);
        Until(() => far.Count > 0 && far[^1].X > 23.99f, 1);
        Seconds(1.5f);
        // The weight has not been taken off the button, yet no new spark comes: one press sends
        // one.
        Assert.Equal((0, 0), (near.Count, far.Count));
    }

    [FreshFact]
    public void ACratePushedOntoAButtonBringsAPlatformOutOfTheGround()
    {
        StartFixture(Course("""
            - { use: Crate, name: Crate, at: [3, 0.7] }
            - { use: HoldPlatformButton, at: [8, 0], platform: Step }
            - { use: HoldPlatform, name: Step, at: [20, -1], direction: 90, travel: 3 }
            """));
        Input.Feed(Control.Right, true);
        Until(() => Named("Crate").Position.X > 7.2f);
        Input.Feed(Control.Right, false);
        Seconds(3);
        // Direction 90 is straight up, so a travel of 3 from -1 ends at 2.
        Assert.Equal(2, Named("Step").Position.Y, 0.1f);
    }

    [FreshFact]
    public void AWholeButtonTouchedInPassingBringsItsPlatformsAllTheWayOutForItsDelay()
    {
        StartFixture(Course("""
            - { use: HoldPlatformButton, at: [8, 0], platform: Step, platform2: Other, whole: true, delay: 2 }
            - { use: HoldPlatform, name: Step, at: [45, -4], direction: 90, travel: 6, speed: 2 }
            - { use: HoldPlatform, name: Other, at: [52, -4], direction: 90, travel: 3, speed: 2 }
            """));
        Input.Feed(Control.Right, true);
        Until(() => Ball.Entity.Position.X > 10, 4);
        Input.Feed(Control.Right, false);
        var step = Named("Step");
        Until(() => step.Position.Y > 1.9f, 4);
        // Step needs 6 / 2 = 3 s to come out, long after the ball has left the button; both
        // platforms are still out 1.9 s later, just inside the delay of 2.
        Seconds(1.9f);
        Assert.Equal((2, -1), (Math.Round(step.Position.Y, 1), Math.Round(Named("Other").Position.Y, 1)));
        Seconds(4);
        Assert.Equal("Close", step.Get<StateMachine>().ActiveStateName);
    }

    [FreshTheory]
    [InlineData("at: [20, 0]")]
    [InlineData("at: [20, 0.9], angle: 90")]
    public void ARollingBallPressesAButtonForGood(string place)
    {
        // The entry for /Cap joins a platform to the same button, so one press must drive both the
        // door and Step.
        StartFixture(Course($$"""
            - { use: PressDoorButton, name: Button, {{place}}, door: Door, /Cap: { PressButtonToHidingPlatformConnector: { pressHidingPlatform: Step } } }
            - { use: PressDoor, name: Door, at: [40, 0], travel: 3 }
            - { use: PressPlatform, name: Step, at: [44, 5], travel: 3 }
            """));
        Input.Feed(Control.Right, true);
        Until(() => Named("Cap").Get<PressButton>().IsPressed, 4);
        Seconds(2);
        Assert.Equal(3, Named("Door").Position.Y, 0.1f);
        Assert.Equal(47, Named("Step").Position.X, 0.1f);
        // Measured as a distance, because the cap of the button turned by 90 sinks sideways.
        Assert.Equal(0.25f, Vector2.Distance(Named("Cap").Position, Named("Button").Position), 0.01f);
    }

    [FreshFact]
    public void PlatformsAndBalksKeepTheirRhythm()
    {
        StartFixture(Course("""
            - { use: AutoPlatform, name: First, at: [10, 4], travel: 3, speed: 3, delay: 1 }
            - { use: AutoPlatform, name: Second, at: [10, 6], travel: 3, speed: 3, delay: 1, inside: false }
            - { use: Balk, name: Balk, at: [20, 2], travel: [0, 3] }
            """));
        // A travel of 3 at speed 3 takes 1 s and the delay adds another, so half a cycle is 2 s:
        // the looks at 1.6 s and 3.6 s find First and Second at opposite ends.
        Seconds(1.6f);
        Assert.Equal([13, 10, 5], [Math.Round(Named("First").Position.X), Math.Round(Named("Second").Position.X), Math.Round(Named("Balk").Position.Y)]);
        Assert.False(Named("Second").Get<Body>().Simulated);
        Seconds(2);
        Assert.Equal([10, 13, 2], [Math.Round(Named("First").Position.X), Math.Round(Named("Second").Position.X), Math.Round(Named("Balk").Position.Y)]);
    }
}
