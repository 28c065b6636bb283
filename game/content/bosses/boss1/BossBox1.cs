/*
 * Carries out the steps that the state machine calls for in three phases: rolling, calling boxes
 * and hopping after the ball. Entering a state runs its methods, and limits, landings, kills and
 * checks come back as events that choose the next state. At the end of a phase bossLevel is told,
 * and the event that it sends back opens the next one. moveDirection is shared by the rolls, the
 * callbacks and the choice of the first box.
 */
namespace Kobbler.Game;

/// <summary>The first boss. It rolls at the ball, shakes boxes out of the sky, and at last hops after the ball.</summary>
public sealed partial class BossBox1 : TiringBossBox
{
    const float jumpTime = 1.25f;
    const float shakeKickHeight = 3.3f;
    const float TurnSpinLimit = 160;
    const float HopAngryTime = 5;
    const int Waves = 3;

    [Authored] Entity landObject = null!;

    /// <summary>In pairs, one for each wave. Of the first pair only one comes: the second if the boss is facing right.</summary>
    [Authored] Entity[] slaveObjects = null!;

    /// <summary>Its handling in the last phase, with little spin.</summary>
    [Authored] BodyMoveData hopMove = null!;
    Timer hopAngryTimer = null!;
    int slavesWave;
    int slavesCount;

    /// <summary>The way it faces when it stands at the end from which it calls its boxes.</summary>
    int homeDirection;

    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        if (fsm.IsIn("RollMove") || fsm.IsIn("SlavesMove"))
        {
            TurnAwayFromBall(kickDirection, kickHealth);
        }
        else if (fsm.IsIn("HopJumped") && kickHealth < 2)
        {
            // The ball is on its last heart, so there is no bounce: with the timer off, the next
            // HopTime sends "Tired".
            hopAngryTimer.TurnOff();
        }
        else if (fsm.IsIn("HopJumped"))
        {
            BounceOffBall(Entity.Position.Y < shakeKickHeight);
        }
    }

    /// <summary>
    /// Ends a roll. The new direction is stored before "LimitReached" is sent, because SlavesHome
    /// compares it with homeDirection.
    /// </summary>
    public void OnEnemyMoveChangeDirection()
    {
        LimitSpin(TurnSpinLimit);
        moveDirection = enemyMove.MoveDirection;
        enemyMove.StopMove();
        fsm.SendEvent("LimitReached");
    }

    public void OnEnemyMoveChangeDirectionCanceled() => LimitSpin(TurnSpinLimit);

    protected override void OnCreate()
    {
        hopAngryTimer = Add<Timer>();
        BuildMachine();
    }

    protected override void OnEnable() => CharacterHealth.CharacterKilled += OnCharacterKilled;

    protected override void OnDisable() => CharacterHealth.CharacterKilled -= OnCharacterKilled;

    protected override void OnContactEnter(Collision collision)
    {
        if (collision.OtherEntity == landObject)
        {
            fsm.SendEvent("Landed");
        }
    }

    static void RollCheckpoint() => LevelPoints.ApplyCheckpoint(1);

    static void SlavesCheckpoint() => LevelPoints.ApplyCheckpoint(2);

    void RollMove()
    {
        enemyMove.Move(moveDirection);
        RollAngry();
    }

    void RollTired()
    {
        Audio.Stop("boss_grrr");
        Tire();
    }

    void RollAngry()
    {
        Roar();
        isEnemyKick = true;
    }

    void RollFinish() => bossLevel.SendEvent("RollFinished");

    void SlavesJump()
    {
        enemyJump.Jump();
        // It stays harmful from here on, even while it waits for its boxes, until it tires in the
        // last phase.
        isEnemyKick = true;
    }

    void SlavesJumped()
    {
        JumpOnTheSpot(jumpTime);
        Glare();
    }

    void SlavesLanded() => Thump();

    /// <summary>
    /// The old value is passed on before the count goes up: the waves are 0, 1 and 2, but the
    /// checks after them read 1, 2 and 3.
    /// </summary>
    void SlavesWave() => ActivateSlaves(slavesWave++);

    void SlavesCheck() => ContinueWhile(slavesWave < Waves);

    void SlavesMove()
    {
        enemyMove.Move(moveDirection);
        Roar();
    }

    void SlavesWait()
    {
        Glare();
        Audio.Stop("boss_grrr");
    }

    /// <summary>
    /// Asked only if a wave is left. At 1 it goes straight to the next jump; at 2 it sends
    /// "Finish", which leads to the roll across and back.
    /// </summary>
    void SlavesNext() => ContinueWhile(slavesWave < Waves - 1);

    void SlavesAngry()
    {
        homeDirection = moveDirection;
        Roar();
    }

    /// <summary>
    /// The direction is compared, not the crossings counted, since the ball may turn it back
    /// midway. With home 1, stopping at -1 means another roll, and stopping at 1 means the jump.
    /// </summary>
    void SlavesHome() => ContinueWhile(moveDirection != homeDirection);

    void SlavesFinish() => bossLevel.SendEvent("SlavesFinished");

    void HopAngry()
    {
        bodyMove.SetData(hopMove);
        enemyMove.SetStopLimitsEnabled(false);
        // Read only in HopTime, between hops, so a hop that is in the air when the time runs out
        // is still finished.
        hopAngryTimer.Set(HopAngryTime);
        isFollowPlayer = isEnemyKick = true;
        animator.Play(bossBoxArt.AngryMoveAnimation);
        if (!Audio.IsPlaying("boss_grrr"))
        {
            Audio.Play("boss_grrr");
        }
    }

    void HopJump() => enemyJump.Jump();

    // However it came down, each hop is alike, so that it can be judged.
    void HopJumped()
    {
        float limit = hopMove.UnlandedMaxVelocity;
        body.Velocity = body.Velocity with { X = Math.Clamp(body.Velocity.X, -limit, limit) };
        LimitSpin(hopMove.RotationMaxVelocity);
        PlayJumpSound();
    }

    void HopLanded() => Thump();

    void HopTime() => fsm.SendEvent(hopAngryTimer.isRunning ? "Angry" : "Tired");

    void HopTired()
    {
        // Were this left set, OnUpdate would steer for the ball again and undo StopMove.
        isFollowPlayer = false;
        enemyMove.StopMove();
        Tire();
    }

    void HopHurt() => Flinch();

    void HopFinish() => bossLevel.SendEvent("HopFinished");

    void ActivateSlaves(int wave)
    {
        if (wave == 0)
        {
            slavesCount = 1;
            slaveObjects[moveDirection == 1 ? 1 : 0].Active = true;
        }
        else if (wave < Waves)
        {
            slavesCount = 2;
            // Wave 1 takes boxes 2 and 3, and wave 2 takes 4 and 5.
            slaveObjects[2 * wave].Active = slaveObjects[2 * wave + 1].Active = true;
        }
    }

    void OnCharacterKilled(Entity character)
    {
        // The count drops only for its own boxes. In a pair, the first kill leaves 1 and the
        // second sends the event.
        if (slaveObjects.Contains(character) && --slavesCount == 0)
        {
            fsm.SendEvent("SlavesKilled");
        }
    }
}
