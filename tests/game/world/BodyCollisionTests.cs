/*
 * Checks contact flags, push detection and linked sliders by building a small scene from text,
 * letting it run and reading the components back by name. Each test calls Play first, because the
 * ball and the named entities it reads belong to the scene set up there.
 */
namespace Kobbler.Tests;

public sealed class BodyCollisionTests : BallTest
{
    [FreshTheory]
    [InlineData(44, "bottom landed")]
    [InlineData(60, "left landed rollingLeft")]
    [InlineData(-60, "right landed rollingRight")]
    [InlineData(80, "left topLeftStuck")]
    [InlineData(-130, "right topRightStuck")]
    [InlineData(140, "top topLeftStuck")]
    public void AContactIsNamedByItsAngleFromBelow(float angle, string expected)
    {
        Play(Flat, "name: Slab, at: [0, 50], BoxCollider: { size: [4, 1] }");
        Ball.Body.GravityScale = 0;
        Named("Slab").Rotation = -angle;
        // The slab is turned by the negated angle, so at 60 its upper face points up and to the
        // right. The ball is set off that face by half the slab's thickness plus its own radius,
        // and so touches it with its lower left side.
        Ball.Entity.Position = Named("Slab").ToWorld(new Vector2(0, 0.5f + Radius));
        Frames(2);
        BodyCollision flags = Ball.BodyCollision;
        (string Name, bool IsSet)[] all =
        [
            ("top", flags.topCollision), ("bottom", flags.bottomCollision), ("left", flags.leftCollision), ("right", flags.rightCollision),
            ("landed", flags.landed), ("rollingLeft", flags.rollingLeft), ("rollingRight", flags.rollingRight),
            ("topLeftStuck", flags.topLeftStuck), ("topRightStuck", flags.topRightStuck),
        ];
        // Names are joined in the order of the array above, so an expected string has to list its
        // flags in that order too.
        Assert.Equal(expected, string.Join(' ', all.Where(flag => flag.IsSet).Select(flag => flag.Name)));
    }

    [FreshFact]
    public void ABodyFeelsTheBallPushingThroughACrate()
    {
        const string Box = "Body: { material: Sliding }, BoxCollider: { size: 1.3 }";
        // Far alone carries BodyCollision, and the first crate stands between it and the ball, so
        // the push has to arrive through that crate.
        Play(Flat, $"at: [2, 0.67], {Box}", $"name: Far, at: [4, 0.67], {Box}, BodyCollision: {{}}");
        Hold(Control.Right);
        Until(() => Named("Far").Get<BodyCollision>().pushAxis == 1, seconds: 2);
    }

    [FreshFact]
    public void TwoSynchronisedPlatformsMoveAsMirrorImages()
    {
        const string Platform = "Body: { drag: 1 }, BoxCollider: {}";
        Play(
            Flat,
            $"name: A, at: [5, 5], {Platform}, SliderJoint: {{ angle: 0 }}",
            $"name: B, at: [-5, 5], {Platform}, SliderJoint: {{ angle: 180 }}",
            "SynchronizeTwoHorizontalSliderJoints: { sliderJoint1: A, sliderJoint2: B }");
        Named("A").Get<Body>().Velocity = new Vector2(4, 0);
        Seconds(0.5f);
        // Checked first, because platforms that never moved would still mirror each other at 5 and
        // -5.
        Assert.True(Named("A").Position.X > 5.5f);
        Assert.Equal(Named("A").Position.X, -Named("B").Position.X, 0.005f);
    }
}
