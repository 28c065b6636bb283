/*
 * Drives sliders, hinges, ropes and frozen axes through scenes loaded with Stage, and checks where
 * the bodies end up. Tests often change a joint or body in the middle of a run, then let more time
 * pass to see that the change took hold. Angles are in degrees, and a hinge's angle grows
 * clockwise while an entity's rotation grows the other way.
 */
namespace Kobbler.Tests;

public sealed class JointTests : PhysicsTest
{
    [FreshFact]
    public void ASliderReachesItsLimitsCanBeHeldAnywhereAndWaitsWhileUnsimulated()
    {
        // The slider's 60 degrees add to the body's 30, so it moves straight up. At speed 2 it
        // stands at 2 after one second.
        Stage("name: Lift, at: [5, 2], angle: 30, Body: {}, BoxCollider: {}, SliderJoint: { angle: 60, limits: [0, 4], useMotor: true, motorSpeed: 2 }");
        SliderJoint slider = Named("Lift").Get<SliderJoint>();
        Seconds(1);
        Assert.Equal(2, slider.Translation, 0.05f);

        // Equal lower and upper limits lock the slider where it is, though its motor still pushes.
        slider.Limits = new Vector2(slider.Translation);
        Seconds(1);
        Assert.Equal(2, slider.Translation, 0.1f);

        slider.Limits = new Vector2(0, 4);
        slider.Body.Simulated = false;
        Seconds(1);
        Assert.Equal(2, slider.Translation, 0.1f);

        slider.Body.Simulated = true;
        Seconds(3);
        // A limit may be overrun by up to 0.02 but must be reached. Full travel puts the lift at 2
        // + 4 = 6.
        Assert.InRange(slider.Translation, slider.UpperLimit, 4.02f);
        Assert.Equal(0, Vector2.Distance(new Vector2(5, 6), Named("Lift").Position), 0.02f);
        Assert.Equal(30, Named("Lift").Rotation, 0.1f);

        slider.UseMotor = false;
        Seconds(3);
        Assert.InRange(slider.Translation, -0.02f, slider.LowerLimit);
    }

    [FreshFact]
    public void AMotorThatStalledAtALimitTurnsRoundAtOnce()
    {
        Stage(
            "name: Lift, at: [0, 5], Body: {}, BoxCollider: {}, SliderJoint: { angle: 90, limits: [0, 1], useMotor: true, motorSpeed: 2 }",
            "name: Arm, at: [5, 5], Body: {}, BoxCollider: {}, HingeJoint: { limits: [0, 20], useMotor: true, motorSpeed: 30 }");
        // The lift needs 0.5 seconds to its limit and the arm about 0.7, so both motors have long
        // been pushing against a stop.
        Seconds(3);
        foreach (MotorJoint joint in Scenes.All<MotorJoint>())
        {
            joint.MotorSpeed *= -1;
        }

        // Two frames leave no time to work off any push built up during the stall.
        Frames(2);
        Assert.Equal(-2, Named("Lift").Get<SliderJoint>().Speed, 0.01f);
        Assert.Equal(-30, Named("Arm").Get<HingeJoint>().Speed, 0.1f);
    }

    [FreshFact]
    public void AHingeCountsClockwiseAndLetsGoWhenDisabled()
    {
        // Anchored at its left end, the flap swings down clockwise, so its angle rises to the
        // limit of 40 while its rotation falls to -40.
        Stage("name: Flap, at: [0, 5], Body: {}, BoxCollider: { size: [4, 0.2] }, HingeJoint: { anchor: [-2, 0], limits: [-10, 40] }");
        HingeJoint hinge = Named("Flap").Get<HingeJoint>();
        Seconds(2);
        Assert.Equal(40, hinge.Angle, 2.5f);
        Assert.Equal(-hinge.Angle, Named("Flap").Rotation, 0.01f);

        hinge.Enabled = false;
        Seconds(2);
        Assert.True(Named("Flap").Position.Y < 0.5f);
    }

    [FreshFact]
    public void ACartDrivesOnWheelsBelowItInTheSceneAndOutlivesOne()
    {
        // The two dots connect each wheel to its parent, the cart.
        const string Wheel = "Body: {}, CircleCollider: {}, HingeJoint: { connected: .., useMotor: true, motorSpeed: 180 }";
        Stage($$"""
            name: Cart, at: [0, 1], Body: {}, BoxCollider: { size: [3, 0.3] },
                objects: [{ name: Back, at: [-1, -0.5], {{Wheel}} }, { name: Front, at: [1, -0.5], {{Wheel}} }]
            """);
        Seconds(2);
        // 180 degrees per second is pi radians; times the radius of 0.5 this gives pi / 2. A
        // positive motor speed turns clockwise and so drives to the right.
        Assert.Equal(MathF.PI / 2, BodyOf("Cart").Velocity.X, 0.05f);
        Assert.Equal(0, Vector2.Distance(new Vector2(1, -0.5f), Named("Front").LocalPosition), 0.01f);

        Named("Front").DestroyNow();
        Seconds(1);
        // Without its front wheel the cart tips forward, which is a negative rotation.
        Assert.True(Named("Cart").Rotation < -10);
    }

    [FreshFact]
    public void AFrozenAxisHoldsThroughATeleportUntilItIsReleased()
    {
        Stage("name: Box, at: [0, 5], Body: { freeze: Y, velocity: [2, 3], angularVelocity: 90 }, BoxCollider: {}");
        Seconds(1);
        // Of the starting velocity only the 2 along X has effect; the 3 along Y and gravity are
        // both held back.
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 5), Named("Box").Position), 0.02f);
        Assert.Equal(90, Named("Box").Rotation, 1f);

        Named("Box").Position = new Vector2(0, 9);
        Seconds(1);
        // The axis must hold at the new height, not pull the box back to 5.
        Assert.Equal(9, Named("Box").Position.Y, 0.02f);

        BodyOf("Box").Freeze = Freeze.None;
        Seconds(2);
        Assert.True(Named("Box").Position.Y < 1);
    }

    [FreshFact]
    public void ARopeHangsSlackThenHoldsAndASleeperStaysAloft()
    {
        Stage(
            "name: Bob, at: [0, 9], Body: { drag: 2 }, CircleCollider: {}, DistanceJoint: { end: [0, 10], length: 4, isRope: true }",
            "name: Sleeper, at: [9, 9], Body: {}, CircleCollider: {}");
        // Put to sleep in mid-air, it must stay at exactly 9 until the change of gravity wakes it.
        BodyOf("Sleeper").Sleep();
        Seconds(3);
        // The bob starts 1 from the anchor, so the rope is slack until it hangs at 10 - 4 = 6.
        Assert.Equal(6, Named("Bob").Position.Y, 0.02f);
        Assert.Equal(9, Named("Sleeper").Position.Y);

        Physics.Gravity = new Vector2(0, 20);
        Seconds(1);
        Assert.True(Named("Sleeper").Position.Y > 15);
    }
}
