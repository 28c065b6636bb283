/*
 * Plays short levels from start to death, exit or rest and checks what the level's objects did and
 * what survives into the next attempt. Course turns a list of objects into a level text and
 * StartFixture runs it; tests then steer through Input, wait with Until or Seconds, and read
 * entities by name. Steering is released before an attempt ends or straight after, so held input
 * does not move the ball in the next one. UntilNextAttempt separates the two attempts, and
 * whatever is read after it belongs to the new one.
 */
namespace Kobbler.Tests;

/// <summary>A level's furniture: spawn points, checkpoints, stars, zones and the exit.</summary>
public class CourseTests : CourseTest
{
    [FreshFact]
    public void AResumeKeepsWhatLayBeforeTheCheckpointAndGivesBackTheRest()
    {
        StartFixture(Course("""
            - { use: Star, name: Early, at: [4, 1] }
            - { use: Star, name: Missed, at: [4, 9] }
            - { use: KeptStar, name: Kept, at: [30, 1], checkpoint: 1 }
            - { use: KeptStar, name: Waiting, at: [5, 9], checkpoint: 1 }
            - { use: ClosingCheckpoint, at: [20, 0], index: 1, behind: 6 }
            - { use: Star, name: Late, at: [25, 1] }
            - { use: KillZone, at: [36, 1] }
            """));
        Input.Feed(Control.Right, true);
        Until(() => PlayerBalls.AliveCount == 0);
        Input.Feed(Control.Right, false);
        // The ball rolled through Early, Late and Kept at 10 points each; Missed and Waiting hang
        // at height 9, out of its way.
        Assert.Equal(30, GameScore.TakenScore);

        UntilNextAttempt();
        Frames(2);
        Assert.Equal(20.4f, Ball.Entity.Position.X, 0.05f);
        // Late lay beyond the checkpoint, so its 10 points are taken back and 20 remain for Early
        // and Kept. The total still counts all five stars.
        Assert.Equal((20, 50, 2), (GameScore.TakenScore, LevelScore.TotalScore, TakenObjects.LevelStars));
        // Missed lay before the checkpoint and is gone for good, while Waiting, at almost the same
        // place, is a KeptStar and can still be collected.
        Assert.Equal(["Waiting", "Late"], Scenes.All<Star>().Select(star => star.Entity.Name));
        // The view's left bound now lies about 6 behind the checkpoint at 20, as its behind value
        // asks.
        Assert.Equal(14.033f, LevelCamera.Boundaries.Left, 0.001f);
    }

    [FreshFact]
    public void CheckpointSceneryChangesWhenItsCheckpointIsReachedAndStaysChangedOnAResume()
    {
        StartFixture(Course("""
            - { use: ManualCheckpoint, at: [8, 0], index: 1 }
            - { use: ManualCheckpoint, at: [8, 0], index: 2 }
            - { use: KillZone, at: [12, 1] }
            - name: Middle
              CheckpointScenery: { from: 1, until: 2 }
              objects: [{ use: Scenery, name: Logs, art: wood/log-pile }, { name: Dust, Particles: { art: [effects/smoke], burst: 4 } }]
            - { name: Late, CheckpointScenery: { from: 2 }, objects: [{ use: Scenery, name: Dust, art: wood/sawdust }] }
            """));
        // Looks both entities up by name at each call, so it goes on working after the resume,
        // when references taken in the first attempt could be stale.
        bool[] Shown() => [Named("Middle/Logs").Active, Named("Late/Dust").Active];
        Assert.Equal([false, false], Shown());
        LevelPoints.ApplyCheckpoint(1);
        Frames(1);
        Assert.Equal([true, false], Shown());
        Assert.Equal(4, Named("Middle/Dust").Get<Particles>().Count);

        Input.Feed(Control.Right, true);
        Until(() => PlayerBalls.AliveCount == 0);
        Input.Feed(Control.Right, false);
        UntilNextAttempt();
        Frames(2);
        Assert.Equal([true, false], Shown());
        // The logs stay, but the burst of 4 belongs to the moment of reaching the checkpoint and
        // is not played again on a resume.
        Assert.Equal(0, Named("Middle/Dust").Get<Particles>().Count);
        LevelPoints.ApplyCheckpoint(2);
        // The until value is exclusive: reaching checkpoint 2 hides what was shown from 1, with no
        // frame in between.
        Assert.Equal([false, true], Shown());
    }

    [FreshFact]
    public void HealthSceneryShowsWhileItsCharacterIsWornDownToItsStage()
    {
        StartFixture(Course("""
            - { name: Dummy, at: [12, 1], CharacterHealth: { health: 6 } }
            - name: Second
              HealthScenery: { character: Dummy, from: 5, until: 4 }
              objects: [{ use: Scenery, name: Plank, art: wood/log-pile }]
            - { name: Late, HealthScenery: { character: Dummy, from: 4 }, objects: [{ use: Scenery, name: Logs, art: wood/sawdust }] }
            """));
        CharacterHealth dummy = Named("Dummy").Get<CharacterHealth>();
        bool[] Shown() => [Named("Second/Plank").Active, Named("Late/Logs").Active];
        var seen = new List<bool[]>();
        // Health runs 6, 5, 4, 2, 0. Plank shows at 5 and no longer at 4, as until is exclusive,
        // while Late has no end and stays on even at 0. The damage of 0 records the untouched
        // state first.
        foreach (int damage in new[] { 0, 1, 1, 2, 2 })
        {
            dummy.Damage(damage);
            Seconds(0.1f);
            seen.Add(Shown());
        }

        Assert.Equal([[false, false], [true, false], [false, true], [false, true], [false, true]], seen);
    }

    [FreshFact]
    public void TimeAttackHasNeitherStarsNorCheckpoints()
    {
        StartFixture(Course("""
            - { use: Star, at: [4, 1] }
            - { use: Checkpoint, at: [6, 0] }
            - { use: ManualCheckpoint, at: [8, 0], index: 2 }
            - { use: KillZone, at: [12, 1] }
            """), timeMode: true);
        Input.Feed(Control.Right, true);
        Seconds(0.5f);
        // A checkpoint is applied directly as well, so the result does not depend on the ball
        // having rolled over one.
        LevelPoints.ApplyCheckpoint(2);
        UntilNextAttempt();
        // The star at 4 and the checkpoints lay on the ball's path before the kill zone, yet score
        // and checkpoint both stay at 0 and the ball is back at the start.
        Assert.Equal((0, 0), (CheckpointIndex.Current, GameScore.TakenScore));
        Assert.Equal(0, Ball.Entity.Position.X, 0.1f);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void MomentumCarriesIntoTheNextLevelExceptInTimeAttack(bool timeMode)
    {
        StartFixture(Course("- { use: Exit, at: [20, 0] }"), timeMode: timeMode);
        Input.Feed(Control.Right, true);
        Until(() => !GameManager.IsActiveGameplay);
        // Released before the next level begins, so any speed found there was carried over and not
        // gained by steering.
        Input.Feed(Control.Right, false);
        UntilNextAttempt();
        Frames(2);
        Assert.Equal(2, LevelIndex.Current);
        Assert.InRange(Ball.Body.Velocity.X, timeMode ? 0 : 6, timeMode ? 0.01f : 9);
    }

    [FreshFact]
    public void TriggersKnowWhatIsInsideFromTheStartAndForgetWhatIsGone()
    {
        StartFixture(Course("""
            - { use: Crate, name: Crate, at: [8, 0.7] }
            - { use: ObjectTrigger, name: Spot, at: [8, 1], watch: Crate }
            - { use: PlayerTrigger, name: Home, at: [0, 1], size: [6, 4] }
            """));
        var (spot, home) = (Named("Spot").Get<ObjectTrigger>(), Named("Home").Get<PlayerTrigger>());
        // Read before any time passes, so what already stands inside at the start has to count
        // without having entered.
        Assert.True(spot.IsObjectInside && home.AllAlivePlayersInside);
        Seconds(2);
        Assert.True(spot.IsObjectInside && home.AllAlivePlayersInside, "A sleeping body still counts.");

        Named("Crate").Destroy();
        Ball.ManuallyKill();
        Frames(2);
        // A destroyed object is neither inside nor outside, which is why the combined property
        // exists beside the two single ones.
        Assert.True(spot is { IsObjectDestroyed: true, IsObjectOutside: false, IsObjectOutsideOrDestroyed: true });
        // With nobody alive, even the question whether all players are outside answers false
        // instead of being true of an empty group.
        Assert.False(home.AnyAlivePlayerInside || home.AnyAlivePlayerOutside || home.AllAlivePlayersOutside);
    }

    /// <summary>
    /// Each crate starts sunk into the surface that gravity pulls towards: the ground's top at 0,
    /// or the underside of the roof at 12 when gravity points up.
    /// </summary>
    [FreshTheory]
    [InlineData(-20, "[10, -0.3]")]
    [InlineData(20, "[10, 12.3]")]
    public void ACratePushedThroughTheGroundIsTakenAwayOnceItHasFallenOutOfTheLevel(float gravity, string inside)
    {
        StartFixture($"gravity: {gravity}\n" + Course($$"""
            - { use: Ground, name: Roof, outlines: [M -12 12 H 62 V 16 H -12 Z] }
            - { use: SteelCrate, name: Lost, at: {{inside}} }
            - { use: SteelCrate, name: Kept, at: [20, {{(gravity < 0 ? 0.7f : 11.3f)}}] }
            """));
        // Held by reference, since the entity must still be asked whether it is alive after it has
        // left the level.
        Entity lost = Named("Lost");
        Until(() => !lost.IsAlive, 5, "the crate is gone");
        // A crate resting properly on the same surface must survive, so the removal cannot simply
        // take every crate.
        Assert.True(Named("Kept").IsAlive);
    }

    [FreshFact]
    public void WaterSplashesOnlyForWhatFallsInAndCarriesWood()
    {
        int splashes = 0;
        // Subscribed before the level is built, so a splash made while it starts up would be
        // counted as well.
        Audio.Played += (group, _) => splashes += group == "water_splash" ? 1 : 0;
        StartFixture(Course("""
            - { use: Water, at: [20, 6], width: 12, depth: 6 }
            - { use: Crate, name: Placed, at: [17, 5] }
            - { use: Crate, name: Dropped, at: [23, 12] }
            """));
        Seconds(0.5f);
        // Placed begins at height 5 in water whose surface is at 6, and must stay silent. Dropped,
        // released at 12, has not reached the water yet.
        Assert.Equal(0, splashes);
        Seconds(6);
        Assert.Equal(1, splashes);
        // Floating holds the crate near the surface at 6; without it the crate would sink towards
        // the bottom, 6 lower.
        Assert.InRange(Named("Dropped").Position.Y, 5.4f, 6.4f);
    }

    [FreshFact]
    public void ARopeBridgeSleepsUntilTrodAndACartCarriesItsLoad()
    {
        StartFixture("""
            use: WindmillDowns
            bounds: [-10, -8, 60, 14]
            heights: [[0, 2], [60, 2]]
            ground: [M -12 -10 V 0 H 6 V -10 Z, M 14 -10 V 0 H 62 V -10 Z]
            objects:
              - { use: Start }
              - { use: RopeBridge, from: [6, 0], to: [14, 0] }
              - { use: Cart, at: [22, 0.8] }
            """);
        Body slat = Named("Slat").Get<Body>();
        Frames(1);
        // Sleeping has to hold from the first frame, before the ball reaches the gap between 6 and
        // 14 that the bridge spans.
        Assert.False(slat.IsAwake);

        Input.Feed(Control.Right, true);
        Until(() => slat.IsAwake);
        Until(() => Named("Bed").Position.X > 32);
        // The bed has been taken more than 10 units from its start at 22 and may not have sunk or
        // lifted by more than 0.1.
        Assert.Equal(0.8f, Named("Bed").Position.Y, 0.1f);
    }

    [FreshFact]
    public void ALongPlankRestsOnTheCornersThatItLeansOn()
    {
        StartFixture(Course("""
            - { use: Ground, outlines: [M 10 -1 V 0.22 H 11 V -1 Z, M 14.6 -1 V 2.4 Q 14.5 3.3 15.5 3.3 H 20 V -1 Z] }
            - { use: Plank, name: Plank, at: [12.2, 2.1], angle: 33, length: 7, Body: { material: Grippy } }
            """));
        // At 33 degrees a half length of 3.5 reaches 2.94 sideways and 1.91 up, so the plank spans
        // from about (9.3, 0.2) to (15.1, 4.0), across the low step and the rounded corner. It
        // must settle there and fall asleep, not slide or tremble.
        Seconds(3);
        Assert.InRange(Named("Plank").Position.Y, 1.85f, 2.1f);
        Assert.False(Named("Plank").Get<Body>().IsAwake);
    }
}
