/*
 * Puts achievement checkers into small levels, or into the levels as built, and checks both when
 * they unlock and when they must not. Play lays out a flat level from YAML fragments, after which
 * a test rolls, jumps or places the ball, or raises the events itself. Put, RollTo and JumpTimes
 * move the ball, and ResumeFromCheckpoint stages a loss after the flag. Most theories pair a case
 * that earns the feat with a near miss, so a rule that is too loose fails as surely as one that is
 * too strict.
 */
namespace Kobbler.Tests;

/// <summary>The checkers that have steps of their own, each in a small level with the real ball.</summary>
public class CheckerTests : BallTest
{
    /// <summary>
    /// Placed at a height of 0.67, about half its size of 1.33, the box stands on the floor at 0.
    /// </summary>
    const string Box = "tag: RollBox, layer: Enemy, Body: { type: Kinematic }, BoxCollider: { size: [1.33, 1.33] }, " +
        "BodyCollision: {}, SparringBox: {}, CharacterKick: {}, CharacterHealth: { health: 2 }";

    // A taken star flies to the HUD from its place on the screen.
    const string Camera = "use: FollowingCamera, bounds: [-30, -5, 40, 20]";

    /// <summary>
    /// ResumeFromCheckpoint rolls to 21, so the flag has to stay short of that.
    /// </summary>
    const string Flag = "use: Checkpoint, at: [20, 0]";

    static bool Earned(int achievement, int level = 1) => Feats.IsEarned(achievement, level);

    /// <summary>
    /// Repeating zone 1 does no harm, and starting over at 0 after a wrong 2 is allowed. Going back
    /// from 1 to 0 spoils the feat even though the full order follows, and skipping zones does not
    /// earn it.
    /// </summary>
    [FreshTheory]
    [InlineData("0 1 1 2 3 4", true)]
    [InlineData("0 2 0 1 2 3 4", true)]
    [InlineData("0 1 0 1 2 3 4", false)]
    [InlineData("0 2 4", false)]
    public void TheLoopNeedsItsZonesInOrder(string zones, bool earned)
    {
        // Zones stand three apart from x = 3, in the order of the text. The longest case has
        // seven, the last at 21, so rolling to 26 crosses them all.
        var triggers = zones.Split(' ').Select((id, i) =>
            $"use: PlayerZone, at: [{3 + 3 * i}, 1], size: [1, 2], AchievementSolvePuzzle6Trigger: {{ triggerId: {id} }}");
        Play(Flat, ["AchievementSolvePuzzle6: {}", .. triggers]);
        RollTo(26);
        Assert.Equal(earned, Earned(6));
    }

    /// <summary>
    /// Leaving to the right after two jumps earns the feat; one jump too few or the wrong side does
    /// not.
    /// </summary>
    [FreshTheory]
    [InlineData(2, Control.Right, true)]
    [InlineData(1, Control.Right, false)]
    [InlineData(2, Control.Left, false)]
    public void TwoJumpsInTheZoneCountWhenItIsLeftForwards(int jumps, Control way, bool earned)
    {
        Play(Flat, "use: PlayerZone, at: [0, 4], size: [4, 8], AchievementSolvePuzzle45: {}");
        JumpTimes(jumps);
        Hold(way);
        Seconds(1.5f);
        Assert.Equal(earned, Earned(45));
    }

    [FreshTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALandingInTheZoneCountsAfterAStompButNotAfterAJump(bool jumpBetween, bool earned)
    {
        Play(Flat, $"name: Box, at: [10, 0.67], {Box}", "use: PlayerZone, at: [20, 1], AchievementSolvePuzzle24: {}");
        // Dropped from above, the ball stomps the box, and the wait below ends once the box has
        // noted its defeat.
        Put(10, 4);
        Until(() => Named("Box").Get<SparringBox>().Results.Contains("lost"));
        Frames(5);
        if (jumpBetween)
        {
            // The ball first settles on clear floor, so that the jump really starts from the
            // ground.
            Put(5, 1);
            Seconds(1.5f);
            Jump();
        }

        // Moves the ball above the zone, so its next landing is inside it, with the stomp or the
        // jump as the last thing before.
        Put(20, 3);
        Seconds(1.5f);
        Assert.Equal(earned, Earned(24));
    }

    [FreshTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ASecondStompCountsOnlyBeforeLanding(bool landBetween, bool earned)
    {
        Play(Flat, $"name: Box, at: [10, 0.67], {Box}, AchievementKillEnemy19: {{}}, AchievementKillEnemy17: {{}}");
        var stomps = Named("Box").Get<SparringBox>().Results;
        Put(10, 4);
        Until(() => stomps.Count == 1);
        // Sets the health outright, so both cases meet the second stomp with the same box whatever
        // the first one took.
        Named("Box").Get<CharacterHealth>().Health = 1;
        Frames(5);
        // Without this detour the ball gets no help and reaches the box again from its own bounce.
        // With it, the ball touches the floor at x = 5 before it is dropped a second time.
        if (landBetween)
        {
            Put(5, 1);
            Seconds(1.5f);
            Put(10, 4);
        }

        Until(() => stomps.Count == 2);
        Frames(2);
        Assert.Equal((earned, earned), (Earned(19), Earned(17)));
    }

    [FreshTheory]
    [InlineData("", true)]
    [InlineData("hurt", false)]
    [InlineData("killed", false)]
    public void TwoBlastsCountIfTheBallIsUnhurtHalfASecondLater(string fate, bool earned)
    {
        Play(
            Flat,
            "name: A, at: [20, 0]",
            "name: B, at: [22, 0]",
            "name: Far, at: [24, 0]",
            "name: Near, at: [4.5, 0]",
            "AchievementSolvePuzzle30: { bombBoxTransform1: A, bombBoxTransform2: B }");
        BombBox.BoomEffectOnDestroy(Named("A"));
        // Far is not named by the checker. If its blast counted as the second one, the feat would
        // be earned before B goes off and the check for false below would fail.
        BombBox.BoomEffectOnDestroy(Named("Far"));
        Seconds(1);
        BombBox.BoomEffectOnDestroy(Named("B"));
        // The two waits fall on either side of the half second: 0.4 is too early, and 0.7 is past
        // the decision. Harm to the ball is done in between.
        Seconds(0.4f);
        Assert.False(Earned(30));
        if (fate == "hurt")
        {
            BombBox.BoomEffectOnDestroy(Named("Near"));
        }
        else if (fate == "killed")
        {
            Ball.Entity.Send("ApplyKillEffect");
        }

        // The ball is unhurt, damaged by the nearby blast or killed by now, and the delayed
        // decision has to take that into account.
        Seconds(0.3f);
        Assert.Equal(earned, Earned(30));
    }

    [FreshTheory]
    [InlineData(30, true)]
    [InlineData(36, false)]
    public void TheCargoMustGetAheadBeforeItsRunEnds(float cargoX, bool earned)
    {
        Play(Flat, "name: Cargo, at: [-5, 0]", "AchievementSolvePuzzle75: { cargoTransform: Cargo }");
        // A lead of 2.5 is too small and one of 3.5 is enough. At x = 36 the same lead earns
        // nothing, so the run ends somewhere between 30 and 36.
        Put(cargoX - 2.5f, Radius);
        Named("Cargo").Position = new Vector2(cargoX, 0);
        Frames(2);
        Assert.False(Earned(75));
        Put(cargoX - 3.5f, Radius);
        Frames(2);
        Assert.Equal(earned, Earned(75));
    }

    [FreshTheory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void TheExitMustBeTheFirstGreenDoor(int doorOpenedBefore, bool earned)
    {
        Play();
        Door[] doors = [new(), new(), new()];
        // Doors 0 and 1 are the green ones, and door 0 is also the exit. Opening door 2 first is
        // harmless as it is not green, while door 1 first spoils the feat.
        Named("Ground").Add(new AchievementSolvePuzzle76 { GreenDoors = doors[..2], GreenExitDoor = doors[0] });
        Events.Raise<Door>("DoorUnlocking", doors[doorOpenedBefore]);
        Events.Raise<Door>("DoorUnlocking", doors[0]);
        Assert.Equal(earned, Earned(76));
    }

    [FreshFact]
    public void TheGenericCheckersUnlockWhatTheLevelNames()
    {
        Play(
            Flat,
            Camera,
            "use: Star, at: [3, 0.7]",
            "use: Star, at: [8, 0.7], AchievementCollectStar: { achievementIndex: 1 }",
            "use: PlayerZone, at: [10, 1], AchievementSolvePuzzlePlayerTriggerEnter: { achievement: 13 }",
            "use: Crate, name: Cargo, at: [-10, 0.7], CharacterHealth: { health: 1 }",
            "use: ObjectTrigger, at: [-10, 1], watch: Cargo, AchievementKillEnemy62: { enemyHealth: Cargo }",
            "use: ObjectTrigger, at: [-20, 1], watch: Cargo, AchievementSolvePuzzleObjectTriggerEnter: { achievement: 8 }",
            "use: PressButton, at: [14, 0], /Cap: { AchievementSolvePuzzlePressButton: { achievement: 32 } }");
        int[] placed = [1, 13, 62, 8, 32];
        RollTo(5);
        // The ball has passed the plain star at 3 by now, which must not unlock anything by
        // itself.
        Assert.DoesNotContain(placed, achievement => Earned(achievement));

        // Takes the cargo out of the trigger at -10 and into the one at -20; achievements 62 and 8
        // both hang on this object.
        Named("Cargo").Position = new Vector2(-20, 0.7f);
        // Passes the marked star at 8 and the zone at 10; the drop that follows lands on the
        // button at 14.
        RollTo(11);
        Put(14, 3);
        Seconds(1.5f);
        Assert.All(placed, achievement => Assert.True(Earned(achievement)));
    }

    [FreshTheory]
    [InlineData("AchievementKillEnemy4: {}", 4)]
    [InlineData("AchievementKillEnemy34: {}", 34)]
    [InlineData("AchievementKillEnemy2: { enemyTrigger: Pit, ballTrigger: Pit }", 2)]
    [InlineData("AchievementKillEnemy7: { rollBoxObject1: Own, rollBoxObject2: Other }", 7)]
    [InlineData("AchievementKillEnemy29: { rollBox1Object: Own, rollBox2Object: Other }", 29)]
    [InlineData("AchievementGetKilledByEnemy25: {}", 25)]
    [InlineData("AchievementGetKilledByEnemy35: {}", 35)]
    [InlineData("AchievementGetKilledByEnemy67: {}", 67)]
    [InlineData("AchievementGetKilledInLevel73: {}", 73)]
    public void ACheckerWaitsForItsOwnEnemy(string checker, int achievement)
    {
        // Raises the whole set of events a checker might listen to, so one body serves the
        // different checkers, whichever event theirs needs.
        void EverythingHappensTo(Entity enemy)
        {
            Events.Raise<CharacterFall>("EnemyFallen", enemy);
            Events.Raise<CharacterHealth>("CharacterKilled", enemy);
            Events.Raise<CharacterCrush>("CharacterCrushed", enemy);
            Events.Raise<CharacterKick>("EnemyKicked", enemy, Ball.Entity);
            Events.Raise<CharacterKick>("PlayerKicked", Ball.Entity, enemy);
            Events.Raise<PlayerBall>("KilledByExplosionOfBombBox", enemy);
            Events.Raise<CharacterKillEffector>("PlayerKilledByKillEffectorObject", enemy);
        }

        // The checker sits on Own, and Pit watches Own, so Other differs from it in identity and
        // not in what happens to it.
        Play(
            Flat,
            $"use: Crate, name: Own, at: [9, 0.7], {checker}",
            "name: Other",
            "use: ObjectTrigger, name: Pit, at: [9, 1], watch: Own");
        Ball.Health = 1;
        // The wrong enemy goes first. In the opposite order the feat would already be earned and a
        // checker that reacts to anything would pass.
        EverythingHappensTo(Named("Other"));
        Assert.False(Earned(achievement));
        EverythingHappensTo(Named("Own"));
        Assert.True(Earned(achievement));
    }

    [FreshTheory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheJumpLimitCountsLostAttemptsToo(int jumpsAfterResuming, bool earned)
    {
        Play(Flat, Flag, "AchievementPassLevelsWithCondition46: { level: 10 }");
        // Three jumps belong to the attempt that is lost. With two more the total is 5 and the
        // feat is earned; with three it is 6 and over the limit.
        JumpTimes(3);
        ResumeFromCheckpoint();
        JumpTimes(jumpsAfterResuming);
        GameManager.SendEvent("LevelPassed");
        Assert.Equal(earned, Earned(46, 10));
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatWasTakenBeforeACheckpointIsRememberedAfterALoss(bool take)
    {
        // The star is either in the ball's path at 0.7 or out of reach at 9. The enemy hangs at 9
        // in both cases, so rolling past does not touch it.
        Play(
            Flat,
            Flag,
            Camera,
            $"use: Star, at: [8, {(take ? 0.7f : 9)}]",
            "name: RollBox2, tag: RollBox, at: [5, 9], CharacterHealth: { health: 1 }, BeforeCheckpointDestroyEffect: {}",
            "AchievementDontKillEnemiesInLevel48Level28: {}, AchievementDontCollectAnyStarsInLevel42: {}",
            "AchievementPassLevelsWithCondition78: {}");
        if (take)
        {
            // Killed before the flag at 20 is reached, so the resumed attempt has to remember it.
            Named("RollBox2").Get<CharacterHealth>().Kill();
        }

        ResumeFromCheckpoint();
        GameManager.SendEvent("LevelPassed");
        // Feats 48 and 42 depend on nothing having been taken, whereas 78 must not be earned in
        // either case.
        Assert.Equal((!take, !take, false), (Earned(48, 28), Earned(42), Earned(78)));
        // The star and the enemy are counted once: the loss neither drops them nor lets them count
        // again.
        Assert.Equal(take ? (1, 1) : (0, 0), (SavedValues.TotalStars, SavedValues.TotalEnemies));
    }

    // Each level as it is built, its enemy killed before the checkpoint that follows it. Level 28 runs leftwards, so no
    // checkpoint lies to the right of its boxes.
    [FreshTheory]
    [InlineData(2, "RollBox1", 1, 47)]
    [InlineData(6, "TaranBox1", 2, 48)]
    [InlineData(8, "RollBox1", 2, 49)]
    [InlineData(8, "TaranBox1", 3, 49)]
    [InlineData(19, "RollBox1", 3, 49)]
    [InlineData(28, "RollBox1", 1, 48)]
    [InlineData(28, "RollBox2", 1, 48)]
    [InlineData(28, null, 1, 48)]
    [InlineData(34, "BombBox1", 1, 49)]
    [InlineData(34, "BombBox2", 2, 49)]
    public void AKillBeforeTheCheckpointStillCountsWhenTheLevelResumesFromIt(int level, string? enemy, int checkpoint, int achievement)
    {
        StartLevel(level);
        Until(() => CloudProgress.IsSignedIn);
        // The row without an enemy is the control: it shows that resuming from a checkpoint does
        // not by itself cost the feat.
        if (enemy != null)
        {
            Named(enemy).Get<CharacterHealth>().Kill();
        }

        Seconds(0.5f);
        LevelPoints.ApplyCheckpoint(checkpoint);
        PlayerBalls.AlivePlayerBalls[0].Entity.Send("ApplyKillEffect");
        UntilNextAttempt();
        // Makes sure the new attempt really resumed from the checkpoint and did not start over,
        // which would make the result below meaningless.
        Assert.Equal(checkpoint, CheckpointIndex.Current);
        GameManager.SendEvent("LevelPassed");
        Assert.Equal(enemy == null, Earned(achievement, level));
    }

    // Level 72 as it is built: its green doors lie between the second checkpoint and the third. A green door opened before a
    // death stays open on the resume, so an attempt that resumes at or after the second checkpoint cannot earn the feat; one
    // that resumes before it still can.
    [FreshTheory]
    [InlineData(2, "Door1", false)]
    [InlineData(2, null, false)]
    [InlineData(1, null, true)]
    public void TheGreenDoorsOfLevel72AreJudgedOnlyByAnAttemptThatReachesThemFromBeforeTheSecondCheckpoint(
        int checkpoint, string? openedBefore, bool earned)
    {
        StartLevel(72);
        Until(() => CloudProgress.IsSignedIn);
        TakeCheckpoints(checkpoint);

        if (openedBefore != null)
        {
            Named(openedBefore).Get<Door>().Unlock(0);
            // The door leaves the scene some time after it is unlocked, so the ball is killed only
            // once it has gone.
            Until(() => Scenes.Find(openedBefore) == null);
        }

        PlayerBalls.AlivePlayerBalls[0].Entity.Send("ApplyKillEffect");
        UntilNextAttempt();
        Assert.Equal(checkpoint, CheckpointIndex.Current);
        // An opened door must still be missing after the resume; with none opened, Door1 has to be
        // there.
        Assert.Equal(openedBefore == null, Scenes.Find(openedBefore ?? "Door1") != null);
        // The second checkpoint is reached within this attempt, which differs from having resumed
        // there: from checkpoint 1 the feat can still be earned.
        LevelPoints.ApplyCheckpoint(2);
        Named("Door3").Get<Door>().Unlock(0);
        Assert.Equal(earned, Earned(76));
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheNoStarCheckersKeepSilentInTimeAttack(bool timeMode)
    {
        StartFixture(
            "{ AchievementDontKillEnemiesInLevel47: {}, AchievementDontCollectAnyStarsInLevels: { achievement: 43, level: 4 }, " +
            "AchievementPassLevelsWithCondition78: {} }",
            level: 4,
            timeMode);
        Until(() => CloudProgress.IsSignedIn);
        GameManager.SendEvent("LevelPassed");
        // Feats 47 and 78 are earned in both modes, while 43 is withheld in time attack.
        Assert.Equal((true, true, !timeMode), (Earned(47), Earned(78), Earned(43, 4)));
    }

    /// <summary>
    /// The velocity is cleared along with the move, or the speed of an earlier fall or roll would
    /// carry the ball away from its new place.
    /// </summary>
    void Put(float x, float y) => (Ball.Entity.Position, Ball.Body.Velocity) = (new Vector2(x, y), Vector2.Zero);

    void RollTo(float x)
    {
        Hold(Control.Right);
        // Works towards the right only, as the wait ends when the ball's foot is beyond x. Letting
        // go does not stop the ball at once, so it may come to rest further on.
        Until(() => Foot.X > x);
        Hold();
    }

    static void JumpTimes(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Hold(Control.Up);
            Frames(2);
            Hold();
            // Leaves time to land, so that the next press starts a new jump from the floor.
            Seconds(1.6f);
        }
    }

    void ResumeFromCheckpoint()
    {
        // Needs the flag at 20 in the level, since rolling to 21 is what takes the checkpoint.
        RollTo(21);
        Ball.Entity.Send("ApplyKillEffect");
        UntilNextAttempt();
        Seconds(0.6f);
        // Fails here if the flag was missed, before the caller draws conclusions from an attempt
        // that began at the start.
        Assert.Equal(1, CheckpointIndex.Current);
    }
}
