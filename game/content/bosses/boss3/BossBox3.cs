/*
 * Runs the boss of the hammer arena: fsm holds its state, and the small methods here move the
 * body, drop the hammers or send the event that leads on. BossLevel3 sends in the phase events,
 * and RollFinished, HammersFinished and SlavesFinished report back to the level. The steps share
 * moveDirection, 1 for right and -1 for left, to move, stop, change doors and choose a bomb. In
 * the bomb phase Level45Slaves raises SlaveKilled, OnSlaveKilled judges the distance, and
 * SlavesDamage takes the health.
 */
namespace Kobbler.Game;

/// <summary>The foreman. It stamps the hammers down and charges, then works them from afar, and at last sends in bombs.</summary>
public sealed partial class BossBox3 : TiringBossBox
{
    const float JumpUpTime = 0.36f;
    const float DefaultHammersForce = 1500;

    // It leaves by one door of the arena, and is carried round unseen to the other.
    const float MoveInRightX = 24.66667f;
    /// <summary>
    /// Passing one of these limits moves it round: going right beyond 24.67 it is put at -6.67, and
    /// so comes in again from the left.
    /// </summary>
    const float MoveInLeftX = -3.333333f;
    const float MoveOutRightX = 28;
    const float MoveOutLeftX = -6.666667f;
    const float MoveOutY = 2.432499f;
    /// <summary>
    /// Coming in from the left it stops once past StopLeftX, and from the right once past
    /// StopRightX. The finishing pair is met on the way out instead, so there the right line
    /// belongs to a move to the right.
    /// </summary>
    const float StopRightX = 22.16667f;
    const float StopLeftX = -0.8333333f;
    const float FinishStopRightX = 26.33333f;
    const float FinishStopLeftX = -5;

    /// <summary>How near, along x, a bomb must go off to hurt it.</summary>
    const float SlaveReach = 4;

    [Authored] Entity landObject = null!;
    [Authored] BossLevel3Hammers hammers = null!;
    [Authored] Entity bossBorders = null!;
    [Authored] Curve hammersForceByBossBoxX = null!;
    [Authored] ObjectTrigger bossBorderTriggerLeft = null!;
    [Authored] ObjectTrigger bossBorderTriggerRight = null!;
    [Authored] Level45Slaves slaves = null!;
    [Authored] int slaveDamageScore;

    /// <summary>
    /// Which way each round's stamp sends the row, from the first: 1 away from it, so that the far end is spared; -1 from
    /// the far end back towards it, sparing the hammer at its side. Rounds beyond the list fall away from it.
    /// </summary>
    [Authored] int[] rollFalls = [];
    /// <summary>
    /// Counts from 1, as FallWave takes one off to find its row. At 6 HammersCheck stops the loop;
    /// a sixth wave would index beyond the table.
    /// </summary>
    int hammersWave = 1;

    float X => Entity.Position.X;

    public override bool IsKickAllowed() => !fsm.IsIn("SlavesFinished");

    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        // Kicks count here only until SlavesBordering has put the borders up.
        if (!bossBorders.Active && (fsm.IsIn("SlavesStopping") || fsm.IsIn("SlavesBordering")))
        {
            fsm.SendEvent("Kicked");
        }
    }

    protected override void OnCreate() => BuildMachine();

    protected override void OnStart()
    {
        // From any later checkpoint it waits beyond the right door, with the borders off so that
        // it can enter.
        if (CheckpointIndex.Current > 0)
        {
            BordersOff();
            Teleport(MoveOutRightX);
        }
    }

    protected override void OnEnable() => Level45Slaves.SlaveKilled += OnSlaveKilled;

    protected override void OnDisable() => Level45Slaves.SlaveKilled -= OnSlaveKilled;

    protected override void OnContactEnter(Collision collision)
    {
        Entity other = collision.OtherEntity;
        if (other == landObject)
        {
            fsm.SendEvent("Landed");
        }
        else if (Tag.IsBombBox(other.Tag))
        {
            other.Find<BombBox>()?.ApplyBossCollisionEffect();
        }
    }

    protected override void Stay()
    {
        base.Stay();
        // StopPast and Teleporting watch x themselves, and some of their lines are reached only on
        // the way out, so the mover must not stop or turn it first.
        enemyMove.SetStopLimitsEnabled(false);
        enemyMove.SetChangeDirectionAllowed(false);
    }

    static void RollCheckpoint() => LevelPoints.ApplyCheckpoint(1);

    static void RollTired() => Audio.Play("boss_tired");

    static void HammersCheckpoint() => ApplyCheckpointIfAlive(2);

    /// <summary>
    /// Only x counts, and the reach itself is outside: with the boss at 22, a bomb at 18.5 hurts it
    /// and one at 18 does not.
    /// </summary>
    void OnSlaveKilled(Entity slave) => fsm.SendEvent(Math.Abs(slave.Position.X - X) < SlaveReach ? "Hurt" : "SlaveKilled");

    void Teleport(float x) => (Entity.Position, Entity.Rotation) = (new Vector2(x, MoveOutY), 0);

    void BordersOn() => bossBorders.Active = true;

    void BordersOff() => bossBorders.Active = false;

    void Move() => enemyMove.Move(moveDirection);

    void ChangeDirection() => moveDirection = -moveDirection;

    void Teleporting()
    {
        if (moveDirection > 0 ? X > MoveInRightX : X < MoveInLeftX)
        {
            Teleport(moveDirection > 0 ? MoveOutLeftX : MoveOutRightX);
            fsm.SendEvent("Teleported");
        }
    }

    void Stopping() => StopPast(StopLeftX, StopRightX);

    void RollFinishStopping() => StopPast(FinishStopRightX, FinishStopLeftX);

    void StopPast(float goingRight, float goingLeft)
    {
        if (moveDirection > 0 ? X > goingRight : X < goingLeft)
        {
            enemyMove.StopMove();
            fsm.SendEvent("Stopped");
        }
    }

    void Jump() => enemyJump.Jump();

    void Jumped() => JumpOnTheSpot(JumpUpTime);

    void VeryAngry()
    {
        Roar();
        isEnemyKick = true;
    }

    void Angry()
    {
        Glare();
        isEnemyKick = true;
    }

    void RollStartDirection() => moveDirection = 1;

    void RollHammers() => DropRow(moveDirection * RoundFall());

    void DropRow(int direction)
    {
        // The force follows the boss's present x, and is set first so that this row falls with it.
        hammers.SetHammersForce(hammersForceByBossBoxX.Evaluate(X));
        hammers.FallSequence(direction);
    }

    int RoundFall()
    {
        // Health lost is the index: 0 at full health, 1 after one hit. With moveDirection 1 and an
        // entry of -1, RollHammers drops the row from the right and spares the leftmost hammer.
        int round = BossLevel.FullHealth - characterHealth.Health;
        return round >= 0 && round < rollFalls.Length ? rollFalls[round] : 1;
    }

    void RollPreTired()
    {
        animator.Play(bossBoxArt.TiredAnimation);
        isEnemyKick = false;
    }

    void RollFinished() => bossLevel.SendEvent("RollFinished");

    void HammersForce() => hammers.SetHammersForce(DefaultHammersForce);

    void HammersWave() => hammers.FallWave(hammersWave);

    void HammersNext() => hammersWave++;

    void HammersCheck() => ContinueWhile(hammersWave <= BossLevel3Hammers.WavesLength);

    void HammersFinished() => bossLevel.SendEvent("HammersFinished");

    void SlavesStartTeleport() => Teleport(MoveOutRightX);

    void SlavesStartBody() => (body.Velocity, body.AngularVelocity) = (new Vector2(-5.6f, -0.7f), 265);

    void SlavesStartDirection() => moveDirection = -1;

    void SlavesBordering()
    {
        // Going right it came through the left door, so it must be clear of the left trigger
        // before the borders close behind it.
        if (!bossBorders.Active && (moveDirection > 0 ? bossBorderTriggerLeft : bossBorderTriggerRight).IsObjectOutside)
        {
            BordersOn();
        }
    }

    /// <summary>Ends the turn of a jump at its top, so that it comes down flat.</summary>
    void SlavesLanding()
    {
        if (Entity.Position.Y < 4 && body.Velocity.Y < 1)
        {
            LimitSpin(5);
        }
    }

    /// <summary>
    /// SpawnSlave knows only 1 and -1; with any other direction no bomb appears, and no SlaveKilled
    /// would follow.
    /// </summary>
    void SlavesSpawn() => slaves.SpawnSlave(moveDirection);

    void SlavesDamage()
    {
        // Damage comes before the check, so the hit that brings health to 0 ends the loop.
        characterHealth.Damage(1);
        GameScore.TakeScore(slaveDamageScore);
        isEnemyKick = false;
        ContinueWhile(characterHealth.Health > 0);
    }

    void SlavesPlayersCheck()
    {
        // With no ball alive no event is sent, so losing the last ball does not lead on to the
        // finish from here.
        if (PlayerBalls.AliveCount > 0)
        {
            fsm.SendEvent("Finish");
        }
    }

    void SlavesFinished() => bossLevel.SendEvent("SlavesFinished");
}
