/*
 * Runs small physics scenes and checks what contacts, triggers, ray casts and effectors report or
 * bring about. Most tests load a scene through Stage, let time pass with Seconds or Frames, then
 * compare a TouchLog, a position or a velocity with a value worked out by hand. These values rest
 * on a gravity of 20, a default circle radius of 0.5 and a default box side of 1, so changing one
 * of those moves many expectations at once. The last test loads no scene and compares two area
 * calculations directly.
 */
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Native = nkast.Aether.Physics2D;

namespace Kobbler.Tests;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// Has no outer braces, because Stage puts each string inside a pair; a test appends its own
    /// position after it.
    /// </summary>
    const string Ball = "name: Ball, Body: { mass: 2 }, CircleCollider: {}, TouchLog: {}";

    static TouchLog Log(string name = "Ball") => Named(name).Get<TouchLog>();

    [FreshFact]
    public void ALandingIsOneContactThatCarriesItsSpeedAndTheWeight()
    {
        Stage($"{Ball}, at: [0, 3]");
        Seconds(2);
        Assert.Equal(["hit Ground"], Log().Lines);
        // The ball's centre drops from 3 to 0.5, so it lands at sqrt(2 * 20 * 2.5) = 10.
        Assert.Equal(10, Log().FirstRelativeVelocity.Y, 0.5f);
        Assert.Equal(Vector2.UnitY, Log().LatestContact.Normal);
        // At rest, the impulse of one step just cancels gravity: mass 2 times 20 times the step's
        // length.
        Assert.Equal(2 * 20 * Clock.Step, Log().LatestContact.NormalImpulse, 0.01f);

        // The ball must be asleep here, so that the lines below prove that removing the ground
        // both reports the parting and wakes the sleeper. Half a second of falling takes it from
        // 0.5 to about -2.
        Assert.False(BodyOf("Ball").IsAwake);
        Named("Ground").DestroyNow();
        Seconds(0.5f);
        Assert.Equal(["hit Ground", "part Ground"], Log().Lines);
        Assert.True(Named("Ball").Position.Y < -1);
    }

    [FreshFact]
    public void NothingIsKeptOfALevelThatWasLeft()
    {
        Stage($"{Ball}, at: [0, 3]");
        Seconds(2);
        WeakReference ball = Leave();
        Seconds(0.5f);
        // The first collection queues objects with finalizers, the wait lets those run, and the
        // second collection takes what only they still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(ball.IsAlive);

        // Apart, so that no local of the test holds the ball.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Leave()
        {
            Entity ball = Named("Ball");
            ball.DestroyNow();
            Named("Ground").DestroyNow();
            return new WeakReference(ball);
        }
    }

    [FreshFact]
    public void TriggersReportAtOnceAndNoticeSleepersAndKinematicBodies()
    {
        // The ball rests inside the zone's area, which spans heights 0 to 2, and falls asleep
        // before the zone is switched on. Drifter has its collider on a child and its log on the
        // parent, so its lines also show that touches reach the entity with the body.
        Stage(
            $"{Ball}, at: [0, 0.51]",
            "name: Zone, at: [0, 1], active: false, BoxCollider: { size: 2, isTrigger: true }, TouchLog: {}",
            "name: Drifter, at: [-4, 1.7], Body: { type: Kinematic, velocity: [4, 0] }, objects: [{ name: Nose, CircleCollider: {} }], TouchLog: {}");
        // Kept inactive at x = -4, or it would have crossed the zone's place before its own turn.
        Named("Drifter").Active = false;
        Seconds(2);
        Named("Zone").Active = true;
        Frames();
        // A single frame has to be enough, though the ball is asleep and does not move.
        Assert.Equal(["enter Ball"], Log("Zone").Lines);
        Frames(5);
        BodyOf("Ball").Simulated = false;
        Frames();
        // The ball stays for several frames, yet one "stay" line is expected. Ceasing to be
        // simulated counts as leaving.
        Assert.Equal(["enter Ball", "stay Ball", "exit Ball"], Log("Zone").Lines);

        Named("Drifter").Active = true;
        // At speed 4 it goes from x = -4 to 4. Its circle meets the zone's left side at x = -1.5
        // after about 0.6 seconds and clears the right side at 1.5 after about 1.4.
        Seconds(2);
        Assert.Equal(["enter Zone", "stay Zone", "exit Zone"], Log("Drifter").Lines);
    }

    [FreshFact]
    public void AOneWayPlatformLetsThingsUpAndThenHoldsThem()
    {
        Stage($"{Ball}, at: [0, 1]", "name: Shelf, at: [0, 3], BoxCollider: { size: [4, 0.3], oneWay: true }");
        // Speed 13 against gravity 20 lifts the centre by 13 * 13 / 40, about 4.2, to 5.2. That
        // clears the shelf, whose top is at 3.15, so the ball comes to rest on it at 3.65.
        BodyOf("Ball").Velocity = new Vector2(0, 13);
        Seconds(2);
        Assert.Equal(["pass Shelf", "part Shelf", "hit Shelf"], Log().Lines);
        Assert.Equal(3.65f, Named("Ball").Position.Y, 0.03f);
    }

    [FreshFact]
    public void LayerMaterialAndScaleCanChangeUnderARestingBody()
    {
        Stage(
            "name: Shelf, at: [0, 3], layer: JustWithPlayer, BoxCollider: { size: [80, 1] }",
            "name: Box, at: [0, 4.02], layer: Player, Body: {}, BoxCollider: { cornerRadius: 0.1 }");
        Seconds(1);
        // The box is already resting, so the new material has to reach a contact that exists; with
        // old friction the speed of 3 would fall within the second.
        BodyOf("Box").Material = new PhysicsMaterial { Friction = 0 };
        BodyOf("Box").Velocity = new Vector2(3, 0);
        Seconds(1);
        Assert.Equal(3, BodyOf("Box").Velocity.X, 0.01f);

        // On its new layer the box no longer meets the shelf and drops to the ground. Doubled in
        // size, it rests with its centre at 1; the negative X also mirrors it.
        Named("Box").Layer = "Default";
        Named("Box").LocalScale = new Vector2(-2, 2);
        Seconds(2);
        Assert.Equal(1, Named("Box").Position.Y, 0.03f);
    }

    [FreshFact]
    public void ABoxReshapedInPlaceIsTheBoxThatWouldBeBuiltAnew()
    {
        Stage("name: Holder, at: [1, 5], angle: 20, Body: { type: Static }, objects: [{ name: Deck, BoxCollider: { size: [4, 0.5], offset: [-2, 0] } }]");
        Entity deck = Named("Holder/Deck");
        var collider = deck.Get<BoxCollider>();
        Frames();
        Fixture piece = collider.Fixtures[0];
        // A negative factor on one axis mirrors the box and reverses the winding of its points,
        // while two negatives do not. The holder's own angle of 20 is added to each of these.
        foreach ((Vector2 scale, float angle) in new (Vector2, float)[] { (new(0.7f, 1), 0), (new(0.11f, 1), 0), (new(-1, 1), 35), (new(1, -2), 90), (new(0.3f, 3), 180), (new(-2, -1), 250) })
        {
            deck.LocalScale = scale;
            deck.LocalRotation = angle;
            Frames();
            // The fixture must be the same object after the change, which shows that its shape was
            // altered in place.
            Assert.Same(piece, collider.Fixtures[0]);
            Vector2[] reshaped = Outline(collider);

            // Switching the collider off and on forces a new fixture, whose outline is the
            // reference. Points and normals are compared without tolerance and in order, so a
            // different starting corner would fail too.
            collider.Enabled = false;
            collider.Enabled = true;
            Frames();
            Assert.NotSame(piece, collider.Fixtures[0]);
            Assert.Equal(Outline(collider), reshaped);
            // The rebuilt fixture is the one that the next round must find kept.
            piece = collider.Fixtures[0];
        }

        // Its points and its sides' normals, in the library's order.
        static Vector2[] Outline(Collider collider) => collider.Fixtures is [{ Shape: PolygonShape shape }]
            ? [.. shape.Vertices.Concat(shape.Normals).Select(point => new Vector2(point.X, point.Y))]
            : throw new InvalidOperationException();
    }

    [FreshFact]
    public void MergedGroundHasNoSeamAndAConcavePolygonKeepsItsHollow()
    {
        // The two ground outlines meet at x = 0, which the ball crosses after about 1.1 seconds.
        // The pea drops into the cup, whose hollow has its floor at 2 + 1 = 3; a convex hull would
        // have stopped it at 5.5 instead of 3.5.
        Stage(
            "name: Ball, at: [-10, 0.505], Body: { velocity: [9, 0], material: Slick }, CircleCollider: {}",
            "name: Cup, at: [-20, 2], PolygonCollider: { points: [[-2, 3], [-1, 3], [-1, 1], [1, 1], [1, 3], [2, 3], [2, 0], [0, 0], [-2, 0]] }",
            "name: Pea, at: [-20, 7], Body: {}, CircleCollider: {}");
        for (int i = 0; i < 120; i++)
        {
            Frames();
            // The first ten frames are left out, while the ball settles from its start 0.005 above
            // the ground.
            Assert.True(i < 10 || Vector2.Distance(BodyOf("Ball").Velocity, new Vector2(9, 0)) < 0.001f);
        }

        Assert.Equal(3.5f, Named("Pea").Position.Y, 0.03f);
    }

    [FreshFact]
    public void RaysComeInOrderFromTheShapeTheyStartInAndSeeWhatWasJustMoved()
    {
        Stage(
            "name: Far, at: [9, 2], BoxCollider: {}",
            "name: Zone, at: [3, 2], BoxCollider: { isTrigger: true }",
            "name: Near, at: [6, 9], layer: Player, Body: {}, CircleCollider: {}",
            "name: Eye, at: [0, 2], CircleCollider: {}");
        // No frame runs between this move and the ray, so the query itself must see the new place.
        Named("Near").Position = new Vector2(6, 2);
        var hits = new RayHit[4];
        int count = Physics.Raycast(new Vector2(0, 2), Vector2.UnitX, 20, hits);
        // The ray starts inside Eye, hence distance 0. Near begins at 6 - 0.5 and Far at 9 - 0.5,
        // while the trigger at x = 3 is passed over.
        Assert.Equal([("Eye", 0), ("Near", 5.5f), ("Far", 8.5f)], hits[..count].Select(hit => (hit.Collider.Entity.Name, MathF.Round(hit.Distance, 2))));
        Assert.Equal("Near", Physics.Raycast(new Vector2(0, 2), Vector2.UnitX, 20, LayerMask.Of("Player"))?.Collider.Entity.Name);
        // The ray crosses the closed ground outline at heights 0 and -5, but one hit is expected.
        Assert.Equal(1, Physics.Raycast(new Vector2(20, 2), -Vector2.UnitY, 20, hits));

        Assert.Empty(Named("Zone").Get<Collider>().Overlapping());
        // Near's left edge is now at 3.4, inside the zone's right side at 3.5, again without a
        // frame in between.
        Named("Near").Position = new Vector2(3.9f, 2);
        Assert.Single(Named("Zone").Get<Collider>().Overlapping());
    }

    [FreshFact]
    public void EffectorsBlowAndBuoy()
    {
        // The kite has mass 5 and two colliders in the wind, and must still gain just 4 per
        // second: neither mass nor the number of shapes may count. The log's density is 3 / (3 *
        // 1) = 1 in a fluid of 2, so it floats half under, with its centre on the surface at 5.
        Stage(
            "at: [0, 20], BoxCollider: { size: 20, isTrigger: true }, AreaEffector: { acceleration: 4, angle: 0 }",
            "name: Kite, at: [0, 20], Body: { mass: 5, gravityScale: 0 }, BoxCollider: {}, CircleCollider: {}",
            "at: [30, 5], BoxCollider: { size: [10, 5], offset: [0, -2.5], isTrigger: true }, BuoyancyEffector: { density: 2 }",
            "name: Log, at: [30, 6], angle: 30, Body: { mass: 3 }, BoxCollider: { size: [3, 1] }");
        Seconds(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(4, 0), BodyOf("Kite").Velocity), 0.1f);
        Seconds(8);
        Assert.Equal(5, Named("Log").Position.Y, 0.05f);
        Assert.Equal(0, Named("Log").Rotation, 2f);
    }

    [FreshFact]
    public void TheSubmergedPartOfAPolygonIsTheLibrarysToTheLastBit()
    {
        // The fixed seed gives the same shapes on each run, so a failure can be repeated.
        var random = new Random(7);
        var up = new Native.Common.Vector2(0, 1);
        for (int n = 0; n < 3000; n++)
        {
            // Boxes, rounded boxes and triangles, at all angles and heights, most of them crossing the surface.
            var size = new Vector2(random.NextSingle() * 3 + 0.1f, random.NextSingle() * 2 + 0.1f);
            Vector2[] points = (n % 3) switch
            {
                0 => [size, new(-size.X, size.Y), -size, new(size.X, -size.Y)],
                1 => [.. Enumerable.Range(0, 12).Select(i => size * new Vector2(MathF.Cos(i * MathF.Tau / 12 + 0.1f), MathF.Sin(i * MathF.Tau / 12 + 0.1f)))],
                _ => [new(size.X, 0), new(-size.X, size.Y), new(-0.3f * size.X, -size.Y)],
            };
            var polygon = new PolygonShape(new Native.Common.Vertices(points.Select(point => point.ToNative())), random.NextSingle() * 3 + 0.1f);
            // Every seventh pose is unrotated, which puts the sides of plain boxes exactly
            // parallel to the surface.
            var pose = new Native.Common.Transform(new(random.NextSingle() * 8 - 4, random.NextSingle() * 6 - 3), n % 7 == 0 ? 0 : random.NextSingle() * 7);
            float surface = random.NextSingle() * 6 - 3;

            float expected = polygon.ComputeSubmergedArea(ref up, surface, ref pose, out var expectedCenter);
            float area = BuoyancyEffector.Submerged(polygon, up, surface, ref pose, out var center);
            // Compared as tuples, without tolerance: reordering the float arithmetic in Submerged
            // can be enough to fail.
            Assert.Equal((expected, expectedCenter.X, expectedCenter.Y), (area, center.X, center.Y));
        }
    }
}
