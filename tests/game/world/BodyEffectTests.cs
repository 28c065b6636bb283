/*
 * Runs bodies with one or two effect components attached and compares their velocity, drag or
 * gravity scale after a set time; the last test does the same for the game clock under a soft
 * start. Scenes are written as text, and the body is fetched by name once the scene is up.
 */
namespace Kobbler.Tests;

public sealed class BodyEffectTests : BallTest
{
    /// <summary>
    /// Speed 10 along (6, 8) is cut to 5 with its direction kept, giving (3, 4), while the second
    /// row clamps each axis by itself. The third row's 3 equals 60 applied for 0.05 seconds,
    /// undivided by the mass of 3.
    /// </summary>
    [FreshTheory]
    [InlineData("gravityScale: 0, velocity: [6, 8]", "BodyLimitedVelocityEffect: { velocityLimit: 5 }", 3, 4)]
    [InlineData("gravityScale: 0, velocity: [-7, 3]", "BodyLimitedVelocityByDirectionsEffect: { velocityLimitX: 5, velocityLimitY: 2 }", -5, 2)]
    [InlineData("gravityScale: 0, mass: 3", "BodyStartAccelerationEffect: { bodyAcceleration: [60, 0], effectTime: 0.04 }", 3, 0)]
    [InlineData("gravityScale: 0", "BodyStartVelocityEffect: { startVelocity: [1, 2] }", 1, 2)]
    [InlineData("gravityScale: 0, velocity: [9, 0]", "BodyDragByVelocityEffect: { effectDrag: 3, effectVelocity: 4 }", 3.9f, 0)]
    [InlineData("mass: 3", "BodyStartAsleep: {}", 0, 0)]
    public void AnEffectLeavesItsBodyAtThisVelocity(string body, string effect, float x, float y)
    {
        Play(Flat, $"name: Thing, at: [0, 50], Body: {{ {body} }}, CircleCollider: {{}}, {effect}");
        Seconds(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), Named("Thing").Get<Body>().Velocity), 0.1f);
    }

    [FreshFact]
    public void StartValuesFadeBackToTheBodysOwn()
    {
        Begin(Flat, "use: Start", """
            name: Thing, at: [0, 50], Body: { drag: 1, gravityScale: 2 },
                BodyStartDragEffect: { effectDrag: 9, effectTime: 2 }, BodyStartGravityScaleEffect: { effectGravityScale: 0, effectTime: 2 }
            """);
        Body body = Named("Thing").Get<Body>();
        Assert.True(body is { Drag: > 5, GravityScale: < 1 });
        Seconds(2.1f);
        // The comparison has no tolerance, so a fade that ends merely near the body's own values
        // fails.
        Assert.Equal((1, 2), (body.Drag, body.GravityScale));
    }

    [FreshFact]
    public void APauseDuringTheSoftStartHoldsAndResumesAtFullSpeed()
    {
        Begin(Flat, "use: Start", "name: Ramp, active: false, LevelSoftStart: { timeScaleCurve: [[0, 0], [1, 1]] }");
        Seconds(2);
        // The ramp starts inactive and is switched on here, so its curve begins at a known moment.
        Named("Ramp").Active = true;
        Frames(5);
        Assert.InRange(Clock.Scale, 0.1f, 0.6f);
        GameManager.SendEvent("PauseButton");
        Seconds(1);
        Assert.Equal(0, Clock.Scale);
        GameManager.SendEvent("ResumeButton");
        Until(() => Clock.Scale > 0);
        // The first scale above zero must already be 1: the resume does not pick up the curve
        // where the pause cut it.
        Assert.Equal(1, Clock.Scale);
    }
}
