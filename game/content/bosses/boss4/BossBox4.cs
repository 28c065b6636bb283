/*
 * Runs the boss that turns gravity, through one state machine that BossLevel4 moves on with Roll,
 * Lasers and Hop. In the roll phase each wall ends a roll, gravity flips, and the boss flies to
 * the other land and tires, until it leaves the hall and its body is switched off. While the
 * lasers sweep it waits for LasersMoveFinished. HopSettings then brings it back for timed rounds
 * of jumps, with a change of gravity between them. Landing, kicks and the entry height all depend
 * on the shared Gravity.sign, so a turn must be made before they are judged.
 */
namespace Kobbler.Game;

/// <summary>The fourth boss. It turns gravity over at each wall, leaves the hall to its lasers, and comes back hopping.</summary>
public sealed partial class BossBox4 : TiringBossBox
{
    const float ArenaWidth = 21.33333f;
    const float LeftLandedX = 1;
    const float RightLandedX = 20.33333f;
    const float LeftAwayX = -2.333333f;

    /// <summary>An x: beyond it the boss has left by the right.</summary>
    const float RightAwayY = 23.66667f;
    const float TopStartY = 3.273633f;
    const float BottomStartY = -3.223873f;
    const float RightStartX = 23.66667f;
    const float TopKickShakeHeight = 1.623836f;
    const float BottomKickShakeHeight = -1.574077f;

    /// <summary>The seconds in which it falls from one land to the other; its body's gravity scale is set to match.</summary>
    const float FlightTime = 0.59f;
    const float LandedSpin = 45;
    const float BrakingDrag = 5;
    const float TiredSpeedLimit = 3;
    const float TiredSpinLimit = 120;

    [Authored] BodyMoveData hopBossBoxMove = null!;
    [Authored] Entity topLand = null!;
    [Authored] Entity bottomLand = null!;
    [Authored] Entity bossBorders = null!;
    [Authored] Level60MovingLasers movingLasers = null!;
    [Authored] Entity hopPlayerBodyMoveDataEffector = null!;
    [Authored] ObjectTrigger leftBossBordersTrigger = null!;
    [Authored] ObjectTrigger rightBossBordersTrigger = null!;

    Timer hopAngryTimer = null!;
    bool isBossBordersChecking;

    static bool IsGravityUp => Gravity.sign > 0;

    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        if (fsm.IsIn("RollMove"))
        {
            TurnAwayFromBall(kickDirection, kickHealth);
        }
        else if (fsm.IsIn("HopJumped") && kickHealth < 2)
        {
            // Ends the round early: at the end of this jump HopTime finds the timer stopped and
            // goes on to HopTired.
            hopAngryTimer.TurnOff();
        }
        else if (fsm.IsIn("HopJumped"))
        {
            // True when it is near the land it falls to: above y 1.62 with gravity up, below -1.57
            // with gravity down.
            BounceOffBall(IsGravityUp ? Entity.Position.Y > TopKickShakeHeight : Entity.Position.Y < BottomKickShakeHeight);
        }
    }

    public void OnEnemyMoveChangeDirection()
    {
        // The braking drag must be gone before the event starts the flight, whose speed is worked
        // out without drag; otherwise it would fall short of its landing place.
        body.Drag = body.AngularDrag = 0;
        fsm.SendEvent("LimitReached");
    }

    public void OnEnemyMoveChangeDirectionCanceled() => body.Drag = body.AngularDrag = BrakingDrag;

    protected override void OnCreate()
    {
        hopAngryTimer = Add<Timer>();
        // The machine takes movingLasers.StartMove as a step while it is built, so that field must
        // already be set.
        BuildMachine();
    }

    protected override void OnEnable() => Level60MovingLasers.LasersMoveFinished += OnLasersMoveFinished;

    protected override void OnDisable() => Level60MovingLasers.LasersMoveFinished -= OnLasersMoveFinished;

    protected override void OnStart()
    {
        // Checkpoint 1 lies after the rolls, so it starts as RollStopAway would leave it: outside,
        // with its body off.
        if (CheckpointIndex.Current == 1)
        {
            bossBorders.Active = false;
            Entity.Position = new Vector2(RightStartX, BottomStartY);
            body.Simulated = false;
        }
    }

    protected override void OnStep()
    {
        // The borders close only when it is within the hall and clear of both triggers; closed
        // sooner, they could shut it out or catch it in the doorway.
        if (isBossBordersChecking && Entity.Position.X is >= 0 and <= ArenaWidth
            && leftBossBordersTrigger.IsObjectOutside && rightBossBordersTrigger.IsObjectOutside)
        {
            bossBorders.Active = true;
            isBossBordersChecking = false;
        }
    }

    protected override void OnContactEnter(Collision collision)
    {
        // Only the land that gravity now pulls towards counts, so touching the one it is leaving
        // does not end the flight.
        if (collision.OtherEntity == (IsGravityUp ? topLand : bottomLand))
        {
            fsm.SendEvent("Landed");
        }
    }

    static void TurnGravity(int sign)
    {
        Gravity.sign = sign;
        Audio.Play("gravity");
    }

    static void RollSwitchGravity() => TurnGravity(-Gravity.sign);

    static void RollAngryBottom() => TurnGravity(1);

    static void RollCheckpoint() => ApplyCheckpointIfAlive(1);

    // Unlike the turns that he makes, this one, in an empty hall, comes without a sound.
    static void LasersGravityBottom() => Gravity.sign = 1;

    static void LasersCheckpoint() => ApplyCheckpointIfAlive(2);

    void OnLasersMoveFinished() => fsm.SendEvent("LasersMoveFinished");

    void CheckGravity() => fsm.SendEvent(IsGravityUp ? "Top" : "Bottom");

    /// <summary>Spins it the short way round, to lie square after that many seconds.</summary>
    void TurnSquare(float seconds) => body.AngularVelocity = TurnToNearest(90, Entity.Rotation) / seconds;

    void RollMove()
    {
        enemyMove.Move(moveDirection);
        Audio.Stop("boss_tired");
        Roar();
        isEnemyKick = true;
    }

    void RollStop()
    {
        // From here on moveDirection points away from the wall just reached: -1 means that it is
        // at the right wall.
        moveDirection = enemyMove.MoveDirection;
        enemyMove.StopMove();
    }

    void RollUnlanded()
    {
        Glare();
        float target = moveDirection <= 0 ? RightLandedX : LeftLandedX;
        // Crosses the remaining distance in exactly the time of the fall: from x 19.15 to 20.33 is
        // 1.18, or 2 a second over 0.59 seconds.
        body.Velocity = new Vector2((target - Entity.Position.X) / FlightTime, 0);
        TurnSquare(FlightTime);
    }

    void RollLanded()
    {
        Thump();
        body.Velocity = Vector2.Zero;
        // Leaves it tilting slowly: at the right wall with gravity up, -(-1) * 1 * 45 gives 45
        // degrees a second.
        body.AngularVelocity = -moveDirection * Gravity.sign * LandedSpin;
    }

    void RollTired() => Tire();

    void RollAngryCheck()
    {
        isEnemyKick = true;
        CheckGravity();
    }

    void RollMoveAway()
    {
        // It leaves through the wall that it stands at, so the borders and stop limits must be off
        // before it moves against moveDirection.
        bossBorders.Active = false;
        enemyMove.SetStopLimitsEnabled(false);
        enemyMove.Move(-moveDirection);
    }

    void RollMoveAwayUpdate()
    {
        if ((enemyMove.MoveDirection, Entity.Position.X) is (-1, < LeftAwayX) or (1, > RightAwayY))
        {
            fsm.SendEvent("MovedAway");
        }
    }

    void RollStopAway()
    {
        enemyMove.StopMove();
        // A body that is off also tells HopSettings that the boss is outside and has to be placed.
        body.Simulated = false;
    }

    void RollFinished() => bossLevel.SendEvent("RollFinished");

    void LasersFinished() => bossLevel.SendEvent("LasersFinished");

    void HopSettings()
    {
        bodyMove.SetData(hopBossBoxMove);
        Get<BodyDragByVelocityEffect>().Enabled = true;
        enemyMove.SetStopLimitsEnabled(false);
        hopPlayerBodyMoveDataEffector.Active = true;
        // If the body is still on, the boss is already in play and keeps its place. Otherwise old
        // motion is cleared and the position set before physics takes over again.
        if (!body.Simulated)
        {
            Halt();
            Entity.Rotation = 0;
            Entity.Position = new Vector2(RightStartX, IsGravityUp ? TopStartY : BottomStartY);
            body.Simulated = true;
            isBossBordersChecking = true;
        }
    }

    void HopAngry()
    {
        Roar();
        isFollowPlayer = isEnemyKick = true;
        // The less health is left, the longer the round: 5 seconds at 3 or more, 7 at 2, and 8.5
        // at 1.
        hopAngryTimer.Set(characterHealth.Health switch { 1 => 8.5f, 2 => 7, _ => 5 });
    }

    /// <summary>
    /// The timer is asked only between jumps, so a round can outlast it by the jump under way.
    /// </summary>
    void HopTime() => ContinueWhile(hopAngryTimer.isRunning);

    void HopTired()
    {
        isFollowPlayer = false;
        enemyMove.StopMove();
        // Keeps some sideways drift but no fall: an x speed of 7 becomes 3, and one of -2 stays.
        body.Velocity = new Vector2(Math.Clamp(body.Velocity.X, -TiredSpeedLimit, TiredSpeedLimit), 0);
        LimitSpin(TiredSpinLimit);
        Tire();
    }

    void HopAngryGravity()
    {
        Glare();
        body.Velocity = Vector2.Zero;
        TurnSquare(1);
        TurnGravity(-Gravity.sign);
        isEnemyKick = true;
    }

    void HopAngryLanded()
    {
        Halt();
        Thump();
    }

    void HopFinished() => bossLevel.SendEvent("HopFinished");

    void Halt() => (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
}
