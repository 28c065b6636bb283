/*
 * Measures how the ball moves on simple ground: acceleration, braking, jumps, slopes, kerbs,
 * ladders and pushing. A test gives Play an outline or scene, sets the held controls with Hold,
 * and waits for a time or a place. Each Hold replaces the controls held before, and an empty one
 * lets go of them all.
 */
namespace Kobbler.Tests;

/// <summary>The figures that every level is built against. If one of them must change, so must the levels.</summary>
public sealed class FeelTests : BallTest
{
    [FreshFact]
    public void TheBallGetsGoingQuicklyAndStopsWhenAsked()
    {
        Play();
        Hold(Control.Right);
        Seconds(0.6f);
        Assert.True(Velocity.X > 0.9f * 8);
        Seconds(6);
        Assert.Equal(8, Velocity.X, 0.1f);

        // Braking against the motion takes 1.2 units from full speed, whereas letting go, measured
        // further down, takes 3.
        float from = Foot.X;
        Hold(Control.Left);
        Until(() => Velocity.X <= 0);
        Assert.Equal(1.2f, Foot.X - from, 0.1f);

        Seconds(6);
        from = Foot.X;
        Hold();
        Until(() => Velocity.Length() < 0.01f, seconds: 3);
        // The ball is rolling left by now, so the difference is turned round to stay positive.
        Assert.Equal(3, from - Foot.X, 0.2f);
    }

    [FreshTheory]
    [InlineData(-20, 3.04f, 6.3f, 1.12f, 8.7f)]
    [InlineData(-14, 4.35f, 9.6f, 1.6f, 12.2f)]
    public void AJumpHasItsHeightAndReach(float gravity, float height, float fromRest, float seconds, float atSpeed)
    {
        // Set before Play, so the scene runs with this gravity from the start. Both rows fit one
        // take-off speed of about 11: 11 × 11 / (2 × 20) is 3.0 and 11 × 11 / (2 × 14) is 4.3.
        GravityY = gravity;
        Play();
        (float up, float length, float time) = Jump(Control.Right);
        Assert.Equal(height, up, 0.05f);
        Assert.Equal(fromRest, length, 0.1f);
        Assert.Equal(seconds, time, 0.02f);

        Seconds(5);
        Assert.Equal(atSpeed, Jump(Control.Right).Length, 0.1f);
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHillGivesTheSpeedToCarryUpARamp(bool steering)
    {
        Play("M -10 -20 V 0 H 2 C 10 0 14 -8 22 -8 H 24 Q 28 -8 31 -5 V -20 Z");
        Hold(Control.Right);
        Until(() => Foot.X > 5);
        Hold(steering ? [Control.Right] : []);
        Until(() => Foot.X > 21);
        // The drop of 8 must lift the speed well above the 8 that steering reaches on level
        // ground, with or without the key held.
        Assert.InRange(Velocity.Length(), 12.5f, 14);
        // The ramp climbs from -8 to -5, so the ball has to rise 2 of those 3 units.
        Until(() => Foot.Y > -6, seconds: 2);
    }

    [FreshFact]
    public void PiecesOfGroundJoinWithoutABump()
    {
        Play("M -5 -5 V 0 H 10 V -5 Z, M 10 -3 V 0 H 20 V -3 Z, M 18 -9 V 0 H 40 V -9 Z");
        Hold(Control.Right);
        while (Foot.X < 30)
        {
            float speed = Velocity.X;
            Frames();
            // Two joints are crossed, a plain seam at 10 and an overlap from 18 to 20; a bump
            // would show in any single frame as lost contact, vertical speed or a sudden loss of
            // pace.
            Assert.True(Ball.BodyCollision.floorCollision && MathF.Abs(Velocity.Y) < 0.001f && Velocity.X > speed - 0.05f, $"at {Foot}");
        }
    }

    /// <summary>
    /// From (3, 0), the point (8, 4.2) makes a slope of 40 degrees and (5.6, 4.2) one of 58. The V
    /// rows are upright kerbs.
    /// </summary>
    [FreshTheory]
    [InlineData("L 8 4.2", true)]
    [InlineData("L 5.6 4.2", false)]
    [InlineData("V 0.35", true)]
    [InlineData("V 0.7", false)]
    public void ItRollsUpFortyDegreesAndLowKerbsButNoMore(string rise, bool climbs)
    {
        Play($"M -10 -5 V 0 H 3 {rise} H 60 V -5 Z");
        Hold(Control.Right);
        Seconds(4);
        Assert.Equal(climbs, Foot.X > 10);
    }

    [FreshTheory]
    [InlineData(Control.Right)]
    [InlineData(Control.Up)]
    public void ALadderIsClimbedBySteeringAtItOrByTheJumpButton(Control key)
    {
        Play("M -10 -5 V 0 H 0.7 V 8 H 30 V -5 Z", "use: Ladder, at: [0.7, 0], height: 8");
        Seconds(0.5f);
        Hold(key);
        Until(() => Foot.Y > 7, seconds: 2.2f);
        // The jump button has to climb here and not jump, and the missing sound tells the two
        // apart.
        Assert.DoesNotContain("pl_jump", Sounds);
        Hold(Control.Right);
        Until(() => Foot.X > 3 && Ball.BodyCollision.floorCollision, seconds: 1.5f);
        Assert.Equal(8, Foot.Y, 0.02f);
    }

    [FreshFact]
    public void ACrateSlidesAheadOfTheBallWithoutTipping()
    {
        Play(Flat, "name: Crate, at: [2, 0.76], Body: { mass: 1.5, material: Sliding }, BoxCollider: { size: 1.5, cornerRadius: 0.08 }");
        Hold(Control.Right);
        Seconds(3);
        // At its own top speed the ball would cover some 24 units in this time, so the crate's 5
        // to 10 show that it slows the ball without stopping it.
        Assert.InRange(Named("Crate").Position.X, 7, 12);
        Assert.Equal(0, Named("Crate").Rotation, 1f);
        Assert.Equal(0, Foot.Y, 0.02f);
    }
}
