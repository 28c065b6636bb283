/*
 * Checks in which positions the sad player of levels 37 and 44 calls for a reset, which shows as
 * the sound group "need_reset". Each test lays out a small course through Begin, places the ball
 * and the moving parts, lets time pass and looks for that group in Sounds.
 */
namespace Kobbler.Tests;

public class WorksSadTests : WorksTest
{
    /// <summary>
    /// A ball at 20 is inside Big only, where a moving plank still gives hope; at 28 it is inside
    /// Small too, where the plank no longer helps; at 5 it is in neither, so nothing is said.
    /// </summary>
    [FreshTheory]
    [InlineData(20, 0, true)]
    [InlineData(20, 3, false)]
    [InlineData(28, 3, true)]
    [InlineData(5, 0, false)]
    public void WithTheWeightDownOnlyAMovingPlankIsAnyHope(float ballX, float plankSpeed, bool sad)
    {
        Begin("""
            - { use: SteelCrate, name: Weight, at: [40, 0.7] }
            - { name: Plank, at: [0, 9], Body: { type: Kinematic } }
            - { use: PlayerTrigger, name: Big, at: [22, 1], size: [16, 4] }
            - { use: PlayerTrigger, name: Small, at: [28, 1], size: [3, 4] }
            - { use: ObjectTrigger, at: [40, 1], watch: Weight,
                PlayerSadLevel37: { playerTriggerBig: Big, playerTriggerSmall: Small, objectTrigger: ., plankBody: Plank } }
            """);
        Named("Plank").Get<Body>().Velocity = new Vector2(plankSpeed, 0);
        PutBall(ballX);
        Seconds(1);
        Assert.Equal(sad, Sounds.Contains("need_reset"));
    }

    /// <summary>
    /// The wide trigger spans 5 to 35 and Socket 24 to 32. A sphere at 12 is on its way; at 26 it
    /// is in the socket with the button up, which is sad; at 30 the button is down; at 45 it has
    /// left both. With the ball at 55, inside Through, even that last case is not sad.
    /// </summary>
    [FreshTheory]
    [InlineData(0, 12, false)]
    [InlineData(0, 26, true)]
    [InlineData(0, 30, false)]
    [InlineData(0, 45, true)]
    [InlineData(55, 45, false)]
    public void TheSphereMustBeOnItsWayOrOnTheButtonUntilTheBallIsThrough(float ballX, float sphereX, bool sad)
    {
        Begin("""
            - { use: Sphere, name: Sphere, at: [10, 0.8] }
            - { use: BigHoldButton, name: Button, at: [30, 0] }
            - { use: PlayerTrigger, name: Through, at: [55, 1], size: [8, 4] }
            - { use: ObjectTrigger, name: Socket, at: [28, 1], size: [8, 4], watch: Sphere }
            - { use: ObjectTrigger, at: [20, 1], size: [30, 4], watch: Sphere, PlayerSadLevel44Sphere:
                { playerTrigger: Through, objectTrigger: ., objectTriggerSmall: Socket, sphereBody: Sphere, bigHoldButton: Button/Plate } }
            """);

        // It rolls onto the button in play, so here a crate has the button down before it arrives.
        if (sphereX == 30)
        {
            Prefab.Named("SteelCrate").Spawn(new Vector2(30, 1));
        }

        PutBall(ballX);
        Seconds(1);
        // At 30 the sphere is set down higher, at 2.3, to come in above the crate.
        Named("Sphere").Position = new Vector2(sphereX, sphereX == 30 ? 2.3f : 0.8f);
        Seconds(1);
        Assert.Equal(sad, Sounds.Contains("need_reset"));
    }

    void Begin(string objects)
    {
        // The recorder is added after the fixture has started, so sounds of the start itself are
        // not in the list.
        StartFixture(Course(objects));
        Audio.Played += (group, _) => Sounds.Add(group);
    }
}
