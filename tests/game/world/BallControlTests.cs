/*
 * Checks how the ball answers the controls and the forces on it: jumps, double jumps, inverted
 * gravity, speed limits and conveyors. Play builds a small level from an outline and descriptions
 * of entities, Hold keeps keys down until the next Hold, and the tests then let time pass and read
 * the ball's contacts, speed and height. Jumps are counted by their sound.
 */
namespace Kobbler.Tests;

public sealed class BallControlTests : BallTest
{
    int Jumps => Sounds.Count(sound => sound == "pl_jump");

    /// <summary>
    /// A jump still counts 0.15 seconds after the ball has left the edge, but not after 0.25. The
    /// zone just past the edge at x = 6 takes that grace away.
    /// </summary>
    [FreshTheory]
    [InlineData(0.15f, null, 1)]
    [InlineData(0.25f, null, 0)]
    [InlineData(0.1f, "NoJumpHelpZone", 0)]
    public void AJumpStillWorksJustAfterAnEdge(float late, string? zone, int jumps)
    {
        Play("M -10 -20 V 0 H 6 V -20 Z", zone == null ? [] : [$"use: {zone}, at: [7, 0], size: 8"]);
        Hold(Control.Right);
        Until(() => Ball.BodyCollision.justUnlanded);
        Seconds(late);
        Hold(Control.Up);
        Seconds(0.6f);
        Assert.Equal(jumps, Jumps);
    }

    [FreshFact]
    public void AHeldButtonJumpsAgainToTheSameHeightExceptWhereJumpingIsForbidden()
    {
        Play(Flat, "use: NoJumpZone, name: Zone, size: [4, 1], active: false");
        Hold(Control.Up);
        float highest = 0;
        for (int i = 0; i < 180; i++)
        {
            Frames();
            highest = MathF.Max(highest, Foot.Y);
        }

        // The highest point of three jumps must still be that of a single one, so a repeat must
        // not add to the height.
        Assert.Equal(3, Jumps);
        Assert.Equal(3.04f, highest, 0.06f);
        // The button is still held, so it is the zone alone that ends the jumping.
        Named("Zone").Active = true;
        Seconds(3);
        Assert.Equal(3, Jumps);
    }

    [FreshFact]
    public void TheEighthPressInOneFlightIsADoubleJump()
    {
        Play();
        int doubleJumps = 0;
        PlayerJump.PlayerDoubleJumped += _ => doubleJumps++;
        // Press 0 is the jump from the ground. Presses 1 to 7 in the air do nothing, the 8th jumps
        // again, and the 9th must not do so once more.
        for (int press = 0; press <= 9; press++)
        {
            Hold(Control.Up);
            Frames(3);
            Hold();
            Frames(3);
            Assert.Equal(press >= 8 ? 1 : 0, doubleJumps);
        }

        // A single jump reaches about 3, so a foot above 5 needs the second one.
        Until(() => Foot.Y > 5, seconds: 1);
    }

    [FreshFact]
    public void TheBallCanJumpOutOfANotchTooSteepToStandOn()
    {
        // The notch falls 3.5 over a width of 2, a slope of about 60 degrees on both sides.
        Play("M -9 -9 V 0 H -2 L 0 -3.5 L 2 0 H 9 V -9 Z");
        Seconds(1.5f);
        Assert.True(Ball.BodyCollision is { bottomStuck: true, bottomCollision: false });
        Assert.True(Jump().Height > 2.5f);
    }

    [FreshFact]
    public void UnderInvertedGravityTheBallRollsAndJumpsOnTheCeiling()
    {
        Play($"{Flat}, M -30 9 V 6 H 12 V 2 H 30 V 9 Z");
        int flips = 0;
        Gravity.SignSwitched += () => flips++;
        Gravity.sign = 1;
        // Goes from 1 to 5, which keeps the sign, so the event must be raised just once for the
        // two settings.
        Gravity.sign = 5;
        Seconds(1.5f);
        Assert.Equal(1, flips);
        Assert.Equal(Vector2.UnitY, Ball.BodyCollision.landedNormal);
        Assert.Equal(3.04f, Jump().Height, 0.05f);

        Hold(Control.Right);
        Seconds(0.8f);
        // On the ceiling, rolling right turns the ball the opposite way from rolling right on a
        // floor.
        Assert.True(Velocity.X > 7 && Ball.Body.AngularVelocity > 0);
        Seconds(2);
        // The step at x = 12 is on the right of the screen but counts as left, because the sides
        // turn over with the ball.
        Assert.True(Ball.BodyCollision is { leftCollision: true, rightCollision: false });

        Ball.ManuallyKill();
        UntilNextAttempt();
        Assert.Equal(-1, Gravity.sign);
    }

    /// <summary>A zone that limits the ball's speed limits it from the step it enters, on the sides it names only.</summary>
    [FreshFact]
    public void ASpeedLimitHoldsFromTheStepTheBallEnters()
    {
        Play("M -60 -9 V -5 H 60 V -9 Z", "use: VelocityLimitZone, at: [-10, 0], size: [16, 20], x: [-3, 0]");
        Ball.Entity.Position = new Vector2(0, -4.2f);
        Ball.Body.Velocity = new Vector2(-10, 0);
        // The zone reaches to x = -2, so this is the moment when the ball's edge touches it, well
        // before its centre is inside.
        Until(() => Ball.Entity.Position.X < -2 + Ball.Get<CircleCollider>().Radius, 0.3f);
        Assert.Equal(-3, Velocity.X, 0.3f);

        // Still in the zone, but moving right: its range of -3 to 0 limits the way left and leaves
        // this way free.
        Ball.Body.Velocity = new Vector2(10, 0);
        Frames(1);
        Assert.True(Velocity.X > 8, $"{Velocity.X}");
    }

    [FreshFact]
    public void AConveyorCarriesTheBallAndStaysWhereItIs()
    {
        Play("M -60 -9 V -5 H 60 V -9 Z", "name: Belt, tag: ConveyorEffector, at: [0, -0.5], Body: { type: Kinematic }, BoxCollider: { size: [60, 1] }, ConveyorEffector: { speed: 3 }");
        Seconds(3);
        Assert.Equal(3, Velocity.X, 0.1f);
        // Had the belt moved at its own speed, it would be 9 units away by now.
        Assert.Equal(0, Named("Belt").Position.X);
    }
}
