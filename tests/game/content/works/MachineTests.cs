/*
 * Puts the ball or the crate named Shield in the way of the fixture's machines and measures how
 * they answer. StartWorks has to come first, since it loads the fixture that Named looks in and
 * starts the record of sounds. UntilIn then waits for a state of one machine, so that positions,
 * angles and speeds are read at a known point of its cycle. The test of tipping boards builds a
 * small course of its own instead.
 */
namespace Kobbler.Tests;

public class MachineTests : WorksTest
{
    [FreshTheory]
    [InlineData(8, false)]
    [InlineData(7, false)]
    [InlineData(8.9f, false)]
    [InlineData(8, true)]
    public void AHammerWarnsAndThenCrushes(float x, bool jumping)
    {
        StartWorks();
        bool crushed = false;
        CharacterCrush.PlayerCrushedWithHammerPress += () => crushed = true;
        // UntilIn is content with a state that is already under way. Waiting for Lift first makes
        // the Warning after it a fresh one, so the half second below counts from its start.
        UntilIn("Hammer", "Lift");
        UntilIn("Hammer", "Warning");
        PutBall(x);
        Input.Feed(Control.Space, jumping);
        Seconds(0.5f);
        Assert.True(Named("Hammer/Light").Get<Sprite>().Alpha > 0.5f);
        // The light must be on while the head still hangs near 3.4; the crush then has one more
        // second to come.
        Assert.Equal(3.4f, Named("Hammer/Head").Position.Y, 0.1f);

        Until(() => crushed, 1);
        UntilIn("Hammer", "Rest");
        UntilIn("Hammer", "Top");
        Assert.Contains("press", Sounds);
    }

    [FreshFact]
    public void AHammerThatLandsOnACrateStrikesItAndRisesAgain()
    {
        StartWorks();
        UntilIn("Hammer", "Top");
        // The crate goes in while the head is at the top, so the next fall meets it. The head then
        // rests near 1.4, and the second Top and Rest show that the cycle goes on.
        Named("Shield").Position = new Vector2(8, 0.7f);
        UntilIn("Hammer", "Fall");
        UntilIn("Hammer", "Rest");
        Assert.Equal(1.4f, Named("Hammer/Head").Position.Y, 0.1f);
        Assert.Contains("press", Sounds);
        UntilIn("Hammer", "Top");
        UntilIn("Hammer", "Rest");
    }

    [FreshTheory]
    [InlineData("TippingGirder", 0, 14)]
    [InlineData("TippingGirder", 8, 10)]
    [InlineData("TippingGirder", -6, 12)]
    [InlineData("SeeSaw", 12, 14)]
    [InlineData("SeeSaw", -13, 13)]
    public void ABoardOnAPinTipsByItsLimitEitherWayOfItsTilt(string prefab, float tilt, float limit)
    {
        StartFixture(Course($$"""
            - { use: {{prefab}}, name: Tipper, at: [20, 6], length: 6, tilt: {{tilt}}, limit: {{limit}} }
            """));
        Entity board = Named("Tipper/Board");
        Assert.Equal(tilt, board.Rotation, 0.5f);
        // Sets the spin anew on each of 60 frames, so that the board is still pressed against its
        // stop when the angle is read.
        float Turned(float spin)
        {
            for (int frame = 0; frame < 60; frame++)
            {
                board.Get<Body>().AngularVelocity = spin;
                Frames();
            }

            return board.Rotation;
        }

        // The limit counts from the tilt, not from the level: tilt 8 with limit 10 gives stops at
        // 18 and -2. The second call starts at the first stop and has to cross the whole range.
        Assert.Equal(tilt + limit, Turned(40), 1f);
        Assert.Equal(tilt - limit, Turned(-40), 1f);
    }

    [FreshFact]
    public void ACrateBlocksALaser()
    {
        StartWorks();
        Seconds(1);
        // With the crate in place the collector sits at 47.3 and the box named Sheltered lives;
        // three frames after the crate is gone, the box is dead.
        Assert.Equal(47.3f, Named("Turret/Collector").Position.X, 0.05f);
        Assert.True(Named("Sheltered").Get<RollBox>().IsAlive);

        Named("Shield").Destroy();
        Frames(3);
        Assert.False(Named("Sheltered").Get<RollBox>().IsAlive);

        bool reported = false;
        LineElectroEffector.PlayerKilledByVolume3Laser += () => reported = true;
        PutBall(47);
        Until(() => reported && PlayerBalls.AliveCount == 0, 0.2f);
    }

    [FreshFact]
    public void ATurretSweepsExactlyBetweenItsLimitsAndAnOpenBeamReachesForty()
    {
        StartWorks();
        UntilIn("Searchlight", "NegativeLimit");
        // The angle is read as soon as the limit's state is seen, and a tolerance of 0.01 leaves
        // no room for overshooting.
        Assert.Equal(-20, Named("Searchlight/Barrel").LocalRotation, 0.01f);
        UntilIn("Searchlight", "PositiveLimit");
        Assert.Equal(45, Named("Searchlight/Barrel").LocalRotation, 0.01f);
        Assert.Equal(-30, Named("Spokes").Get<Body>().AngularVelocity, 0.5f);
        Assert.Equal(40, Vector2.Distance(Named("Spokes/Beam").Position, Named("Spokes/Collector").Position), 0.01f);
    }

    [FreshFact]
    public void ABigButtonWorksEveryMachineOnlyWhileItIsHeld()
    {
        StartWorks();
        Seconds(1);
        AssertMachines(held: false);
        Assert.Equal("ButtonWait", Named("Trap").Get<StateMachine>().ActiveStateName);

        // The crate serves as the weight on the button. The waits after it is placed and after it
        // is destroyed give the lift time to reach its other end.
        Named("Shield").Position = new Vector2(58, 1.2f);
        UntilIn("Trap", "Rest");
        Seconds(3);
        AssertMachines(held: true);

        Named("Shield").Destroy();
        Seconds(4);
        AssertMachines(held: false);
    }

    [FreshFact]
    public void ABeltCarriesACrateAtItsOwnSpeedAndItsPatternNeverRunsOut()
    {
        StartWorks();
        Named("Shield").Position = new Vector2(68, 1.75f);
        Seconds(1.5f);
        Assert.Equal(-3, Named("Shield").Get<Body>().Velocity.X, 0.1f);
        Named("Shield").Destroy();
        // Ten seconds at a speed of 3 would carry a pattern that never jumped back 30 units away,
        // far outside the range allowed here, while the belt itself must not move.
        for (int i = 0; i < 20; i++)
        {
            Seconds(0.5f);
            Assert.InRange(Named("Belt/Pattern").LocalPosition.X, -10, 10);
        }

        Assert.Equal(65, Named("Belt").Position.X, 0.001f);
    }

    [FreshFact]
    public void ARiddenLiftWaitsLowForABallBeneathItClimbsWithItAndSinksWhenLeft()
    {
        StartWorks();
        PutBall(122);
        Seconds(2);
        Assert.Equal(2.2f, Named("Ridden/Plank").Position.Y, 0.05f);

        // A short press takes the ball from beneath the plank to the top of it: it ends near 5.9,
        // about 0.7 above the plank, which has climbed from 2.2 to 5.2.
        Input.Feed(Control.Space, true);
        Seconds(0.2f);
        Input.Feed(Control.Space, false);
        Seconds(2.5f);
        Assert.Equal(5.2f, Named("Ridden/Plank").Position.Y, 0.05f);
        Assert.Equal(5.9f, Ball.Entity.Position.Y, 0.1f);

        PutBall(116);
        Seconds(2.5f);
        Assert.Equal(2.2f, Named("Ridden/Plank").Position.Y, 0.05f);
    }

    /// <summary>
    /// Held or not, the belt and the wheel run at the same speed in opposite directions, the lift's
    /// plank differs by 4 in height, and the gate's beam is more than 100 away from the gate only
    /// while held.
    /// </summary>
    static void AssertMachines(bool held)
    {
        Assert.Equal(held ? 3 : -3, Named("Belt").Get<ConveyorEffector>().Speed);
        Assert.Equal(held ? 30 : -30, Named("Wheel").Get<HingeJoint>().Speed, 0.5f);
        Assert.Equal(held ? 4.6f : 0.6f, Named("Lift/Plank").Position.Y, 0.05f);
        Assert.Equal(held, Vector2.Distance(Named("Gate/Beam").Position, Named("Gate").Position) > 100);
    }
}
