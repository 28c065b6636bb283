/*
 * Runs the last fight with three state machines: fsm for the phases, jumpFsm for a single jump and
 * hurtFsm for hits by stones. Rolling is checked on each step by RollMoveUpdate, which uses the
 * wall flags kept by the contact methods. In the fire phase fsm asks jumpFsm for each jump, and
 * touching the floor sends Landed to both; each such landing leaves an emitter behind. A hit that
 * takes the last health sends Finish to all three. The fire phase is reported to the level from
 * OnDestroy, not from a state.
 */
namespace Kobbler.Game;

/// <summary>The keeper of the lost parcels. Only falling stones hurt it. It tumbles from wall to wall, then stamps out bullets.</summary>
public sealed partial class BossBox5 : BossBox
{
    const float JumpTime = 1.39f;
    const float MiddleX = 10.666667f;
    const float HalfSize = 1.5f;

    /// <summary>Further than this from the middle, it has a wall just ahead.</summary>
    const float CornerDistance = 4.666667f;

    /// <summary>Within 7.5 degrees of lying on a face.</summary>
    const float stableCos = 0.9914449f;
    const float TippingPoint = 60;
    const float WallPush = 7.5f;
    const float HardLandingSpin = 70;
    const float LeapVelocity = 7.17f;
    const float FallSpin = 114.592f;

    [Authored] Sprite sprite = null!;
    [Authored] BossBox5ArtData bossBoxArt = null!;
    [Authored] Entity leftBorder = null!;
    [Authored] Entity rightBorder = null!;
    [Authored] Entity bottomBorder = null!;
    [Authored] Level75Stone stoneKeys = null!;
    [Authored] Prefab emitterPrefab = null!;
    [Authored] int damageScore;
    bool leftBorderCollision;
    bool rightBorderCollision;
    /// <summary>
    /// The rotation from which the next landing is measured; it must differ by more than 45 degrees
    /// before a landing is heard again.
    /// </summary>
    float shakedRotation;
    /// <summary>
    /// The last face it lay on, as a multiple of 90. ApplyKick measures from it how far the box has
    /// tipped.
    /// </summary>
    float stableRotation;
    bool delayedKickChangeDirection;
    BossEmitter? lastEmitter;
    BossEmitter? preLastEmitter;

    StateMachine jumpFsm => field ??= Add<StateMachine>();
    StateMachine hurtFsm => field ??= Add<StateMachine>();
    EnemyStopAngularDragEffect angularDragEffect => field ??= Get<EnemyStopAngularDragEffect>();

    Vector2 Up => Vector2.UnitY.Rotated(Entity.Rotation);
    bool IsUpright => Up.Y > stableCos;
    /// <summary>
    /// True on any of the four faces, while IsUpright asks for the top to be up: at 95 degrees it
    /// is stable but not upright.
    /// </summary>
    bool IsStable => MathF.Abs(Up.X) > stableCos || MathF.Abs(Up.Y) > stableCos;

    public override bool IsKickAllowed() => true;

    public override bool IsEnemyKick(float playerHeight) => true;

    /// <summary>Turns away from a ball that lives on, though not while it is too far over a corner to stop.</summary>
    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        if (!fsm.IsIn("RollMove") || kickHealth < 2 || kickDirection == moveDirection)
        {
            return;
        }

        bool isTipping = MathF.Abs(Entity.Rotation - stableRotation) > TippingPoint;
        // Past the tipping point the turn waits for RollMoveUpdate to find it on a face. It is
        // made at once if the ball is underneath or pinned against the wall, where rolling on
        // would crush it.
        if (isTipping && !bodyCollision.bottomPlayerCollision && !IsPushingPlayerToBorder())
        {
            delayedKickChangeDirection = true;
            return;
        }

        moveDirection = kickDirection;
        enemyMove.Move(kickDirection);
        body.AngularVelocity = 0;
        // Lets the fall back onto the same face be heard. Rolling left from 0 and kicked right at
        // 30, the mark goes from 0 to 90, so landing at 0 is again 90 away.
        shakedRotation += kickDirection * 90;
    }

    public override void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag)
    {
    }

    public override void OnEnemyJumped() => jumpFsm.SendEvent("Jumped");

    /// <summary>
    /// Multiplying by the direction makes one test serve both sides: going right it holds beyond x
    /// 15.33, going left below 6.
    /// </summary>
    public bool IsPushingPlayerToBorder() => (Entity.Position.X - MiddleX) * moveDirection > CornerDistance
        && (bodyCollision.bottomPlayerCollision
            || (moveDirection < 0 ? bodyCollision.leftPlayerCollision : bodyCollision.rightPlayerCollision));

    protected override void OnCreate() => BuildMachines();

    protected override void OnStart()
    {
        if (CheckpointIndex.Current == 1)
        {
            Entity.Position = Entity.Position with { X = MiddleX };
        }
        else if (CheckpointIndex.Current == 2)
        {
            // At checkpoint 2 it is already beaten; destroying it makes OnDestroy report
            // FireFinished to the level.
            Entity.DestroyNow();
        }
    }

    protected override void OnEnable() => Stone.StoneKick += OnStoneKick;

    protected override void OnDisable() => Stone.StoneKick -= OnStoneKick;

    protected override void OnDestroy()
    {
        if (bossLevel.IsAlive)
        {
            bossLevel.SendEvent("FireFinished");
        }
    }

    protected override void OnContactEnter(Collision collision)
    {
        // Contacts are told only as they begin and end, so the flags remember them for the steps
        // between.
        leftBorderCollision |= collision.OtherEntity == leftBorder;
        rightBorderCollision |= collision.OtherEntity == rightBorder;
        if (collision.OtherEntity == bottomBorder)
        {
            fsm.SendEvent("Landed");
            jumpFsm.SendEvent("Landed");
        }
    }

    protected override void OnContactExit(Collision collision)
    {
        leftBorderCollision &= collision.OtherEntity != leftBorder;
        rightBorderCollision &= collision.OtherEntity != rightBorder;
    }

    static void RollCheckpoint() => ApplyCheckpointIfAlive(1);

    static void FireCheckpoint() => ApplyCheckpointIfAlive(2);

    static void JumpJumped() => PlayJumpSound();

    void OnStoneKick() => hurtFsm.SendEvent("StoneKick");

    void Roar()
    {
        animator.Play(bossBoxArt.AngryAnimation);
        Audio.Play("boss_grrr");
    }

    void Stay()
    {
        animator.Play(bossBoxArt.StayAnimation);
        enemyMove.SetChangeDirectionCooldownEnabled(false);
        enemyMove.SetChangeDirectionAllowed(false);
    }

    void RollAngry() => Roar();

    void RollMove() => enemyMove.Move(moveDirection);

    void RollMoveUpdate()
    {
        if (!bodyCollision.landed)
        {
            return;
        }

        if ((moveDirection < 0 ? leftBorderCollision : rightBorderCollision) && !IsUpright)
        {
            // The heel is the lower corner away from the wall. Pushing it up and back turns the
            // box on in its rolling direction; without this it could rest on its side there, and
            // LimitReached, which needs it upright, would not come.
            Vector2 heel = Entity.Position - new Vector2(moveDirection, 1) * HalfSize;
            body.AddForceAt(new Vector2(-moveDirection, 1) * WallPush * body.Mass, heel);
        }

        if (IsStable)
        {
            ShakeOnLanding();
        }

        if (IsUpright && enemyMove.IsLimitReached())
        {
            // RollTurn is about to reverse it anyway, so a waiting turn is dropped; kept, it would
            // turn the next roll round as well.
            delayedKickChangeDirection = false;
            fsm.SendEvent("LimitReached");
        }
        else if (IsStable && delayedKickChangeDirection)
        {
            moveDirection = -moveDirection;
            enemyMove.Move(moveDirection);
            delayedKickChangeDirection = false;
        }
    }

    void ShakeOnLanding()
    {
        // This runs on each step spent on a face, so the guard lets one landing sound once.
        // Rolling from 0, it passes at about 83 degrees, and the stable face becomes 90.
        if (MathF.Abs(Entity.Rotation - shakedRotation) <= 45)
        {
            return;
        }

        if (MathF.Abs(body.AngularVelocity) > HardLandingSpin)
        {
            Thump();
        }
        else
        {
            Audio.Play("boss_jump_boom", 0.75f);
        }

        shakedRotation = Entity.Rotation;
        stableRotation = MathF.Round(Entity.Rotation / 90) * 90;
    }

    void RollTurn()
    {
        enemyMove.StopMove();
        moveDirection = -moveDirection;
    }

    void RollJump()
    {
        // Set square and frozen, it lands flat; RollFinished frees the rotation again. Scaled by
        // mass, the impulse adds 7.17 both upwards and sideways, whatever the body weighs.
        Entity.Rotation = 0;
        body.Freeze = Freeze.Rotation;
        body.AddImpulse(new Vector2(moveDirection, 1) * LeapVelocity * body.Mass);
        Audio.Play("boss_grrr");
        Tag.SetBossBox5Crusher(Entity);
    }

    void RollLanded() => Thump();

    void RollFinished()
    {
        body.Freeze = Freeze.None;
        bossLevel.SendEvent("RollFinished");
    }

    /// <summary>
    /// Tagged here too, since a fight that begins with this phase has not been through RollJump.
    /// </summary>
    void FireSettings() => Tag.SetBossBox5Crusher(Entity);

    void FireAngry()
    {
        // This state comes back after each jump, so it roars only if another clip, such as the
        // hurt one, has taken over.
        if (animator.Clip != bossBoxArt.AngryAnimation)
        {
            Roar();
        }
    }

    void FireJump() => jumpFsm.SendEvent("Jump");

    void FireKill()
    {
        (sprite.SortingLayer, sprite.SortingOrder) = (SortingLayer.Star, -1);
        // As a trigger it no longer rests on the floor, and drops out of the arena while it spins.
        collider.IsTrigger = true;
        body.AngularVelocity = FallSpin;
        stoneKeys.Deacivate();
        preLastEmitter?.KillBullets();
        lastEmitter?.KillBullets();
    }

    void HurtHurt()
    {
        // A stone that hits during the hurt time enters this state again and costs another point.
        // After the last point hurtFsm stays in HurtFinished, where stones do nothing.
        characterHealth.Damage(1);
        GameScore.TakeScore(damageScore);
        animator.Play(bossBoxArt.HurtAnimation);
        if (!jumpFsm.IsIn("JumpJumped"))
        {
            ShakeBackground();
        }

        Audio.Play("boss5_crash");
        if (characterHealth.Health == 0)
        {
            jumpFsm.SendEvent("Finish");
            hurtFsm.SendEvent("Finish");
            fsm.SendEvent("Finish");
        }
    }

    void HurtAngry() => Roar();

    void JumpJump()
    {
        enemyJump.Jump();
        // Aims at the middle: from x 3.72 it has 6.95 to go, so about 5 a second over 1.39
        // seconds. Only x is replaced, which leaves the upward speed alone.
        body.Velocity = body.Velocity with { X = (MiddleX - Entity.Position.X) / JumpTime };
        TurnUpright(JumpTime);
        // The drag would slow the turn upright, so it stays off until JumpLanded.
        angularDragEffect.IsActive = false;
    }

    void JumpLanded()
    {
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        angularDragEffect.IsActive = true;
        Thump();
        // The older emitter is passed on before the new one takes its place, so that FireKill can
        // clear the bullets of the last two. Either may be null if there were fewer landings.
        preLastEmitter = lastEmitter;
        lastEmitter = emitterPrefab.Spawn(Entity.Position, Entity.Parent).Get<BossEmitter>();
    }
}
