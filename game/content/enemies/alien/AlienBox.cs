/*
 * Runs two state machines: fsm decides between living, bursting and falling, and aliveFsm drives
 * the loop of walking or standing, watching, aiming and shooting. EnemyVision feeds the sight
 * timer, which leads to Angry; from there the box fires after AimTime, or a kick calms it. Either
 * way it comes back through ContinueMove to IsMoving, unless the shot took the last hit point and
 * SendBoom passes the death on to fsm. Leaving Alive ends the watch and takes down the warning
 * beams.
 */
namespace Kobbler.Game;

/// <summary>The box that shoots. It cannot be stomped, but each shot costs it a hit point, and the last one bursts it.</summary>
public sealed class AlienBox : EnemyBox, ICharacterFall
{
    const float IsVisibleTime = 0.75f;
    const float AimTime = 0.9f;
    const float AimingSpinKept = 0.9f;
    const float SoundFadeTime = 0.2f;

    [Authored] AlienBoxArtData alienBoxArt = null!;
    [Authored] Entity electricObject = null!;
    [Authored] Prefab alienBoxPreLaserPrefab = null!;
    [Authored] Prefab alienBoxLaserPrefab = null!;

    /// <summary>The way it was walking when it stopped to aim.</summary>
    int moveDirection;

    /// <summary>Seconds of unbroken sight.</summary>
    float isVisibleTimer;
    AlienBoxPreLaser? alienBoxPreLaser;
    Sound? laserSoundResult;

    public override bool IsEnemyKick(float playerHeight) => true;

    /// <summary>
    /// Calm is listed only under Angry, so a kick breaks off an aim and takes no health.
    /// </summary>
    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag) => aliveFsm.SendEvent("Calm");

    public override void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag)
    {
    }

    public bool IsFallAllowed(bool fallUp) => IsAlive;

    public void ApplyFall() => fsm.SendEvent("Fall");

    /// <summary>Makes it take aim at its very next glimpse of the ball.</summary>
    public void ForceIsVisibleTimer() => isVisibleTimer = IsVisibleTime;

    public void OnEnemyMoveChangeDirection() => enemyVision.ForceVisionUpdate();

    protected override void OnCreate()
    {
        fsm.State("Alive").Exit(AliveStateFinished).On("Boom").On("Fall");
        fsm.State("Boom").Enter(BoomState);
        fsm.State("Fall").Enter(FallState).After(LingerTime, "Gone");
        fsm.State("Gone").Enter(Entity.Destroy);

        aliveFsm.State("IsMoving").Enter(IsMovingState).On("True", "Move").On("False", "Look");
        aliveFsm.State("Move").Enter(MoveState).Then("Vision");
        aliveFsm.State("Look").Enter(LookState).Then("Vision");
        aliveFsm.State("Vision").Enter(VisionState).Update(VisionStateUpdate).On("Angry");
        aliveFsm.State("Angry").Enter(AngryState).Update(AngryStateUpdate).On("Calm").After(AimTime, "Laser");
        aliveFsm.State("Calm").Enter(CalmState).Then("ContinueMove");
        aliveFsm.State("Laser").Enter(LaserState).After(AlienBoxLaser.ShotDuration, "IsAlive");
        aliveFsm.State("IsAlive").Enter(IsAliveState).On("True", "ContinueMove").On("False", "SendBoom");
        aliveFsm.State("ContinueMove").Enter(ContinueMove).Then("IsMoving");
        aliveFsm.State("SendBoom").Enter(SendBoomState);
    }

    protected override void OnEnable()
    {
        // These events are static and outlive the box, so each handler added here has to be
        // removed in OnDisable, or a disabled box would still be called.
        PlayerBall.PlayerBallJustLanded += enemyVision.ForceVisionUpdate;
        PlayerBall.PlayerBallKilled += OnPlayerBallKilled;
    }

    protected override void OnDisable()
    {
        PlayerBall.PlayerBallJustLanded -= enemyVision.ForceVisionUpdate;
        PlayerBall.PlayerBallKilled -= OnPlayerBallKilled;
    }

    protected override void AliveStateFinished()
    {
        base.AliveStateFinished();
        enemyVision.Deactivate();
        KillPreLaser();
    }

    void OnPlayerBallKilled(PlayerBall ball) => enemyVision.ForceVisionUpdate();

    void IsMovingState() => aliveFsm.SendEvent(enemyMove.IsMoving ? "True" : "False");

    protected override IEnumerable<Clip> Reactions =>
        [alienBoxArt.MoveAnimation, alienBoxArt.LookAnimation, alienBoxArt.AngryAnimation, alienBoxArt.BoomAnimation];

    void MoveState() => animator.Play(alienBoxArt.MoveAnimation);

    void LookState() => animator.Play(alienBoxArt.LookAnimation);

    void VisionState()
    {
        isVisibleTimer = 0;
        enemyVision.Activate();
    }

    void VisionStateUpdate()
    {
        // A single update without sight clears the count, even one primed by ForceIsVisibleTimer,
        // so the ball must be in view at the update right after that call.
        isVisibleTimer = enemyVision.IsVisible ? isVisibleTimer + Clock.Delta : 0;
        if (isVisibleTimer >= IsVisibleTime)
        {
            aliveFsm.SendEvent("Angry");
        }
    }

    void AngryState()
    {
        // Read before StopMove, which sets the axis to 0; read after it, ContinueMove would send
        // the box off with 0 and leave it standing.
        moveDirection = enemyMove.MoveDirection;
        enemyMove.StopMove();
        enemyVision.Deactivate();
        animator.Play(alienBoxArt.AngryAnimation);
        laserSoundResult = Audio.Play("alien_ray");
        alienBoxPreLaser = SpawnFollower(alienBoxPreLaserPrefab).Get<AlienBoxPreLaser>();
    }

    /// <summary>
    /// Applied at each update: ten of them leave about 35 percent of the spin, since 0.9 to the
    /// tenth is 0.35.
    /// </summary>
    void AngryStateUpdate() => body.AngularVelocity *= AimingSpinKept;

    void CalmState() => StopLaserSound();

    void LaserState()
    {
        // Paid as the shot starts and judged in IsAlive when it ends: with 1 point left, health is
        // 0 by then and the box bursts.
        characterHealth.Damage(1);
        SpawnFollower(alienBoxLaserPrefab).Get<AlienBoxLaser>().SetCloseCollider(collider);
    }

    void IsAliveState() => aliveFsm.SendEvent(characterHealth.Health > 0 ? "True" : "False");

    void ContinueMove()
    {
        enemyMove.Move(moveDirection);
        KillPreLaser();
    }

    void SendBoomState() => fsm.SendEvent("Boom");

    void BoomState()
    {
        electricObject.Active = false;
        Burst(alienBoxArt.BoomAnimation, "box_boom");
    }

    void FallState()
    {
        MoveState();
        StopLaserSound();
        Audio.Play("box_fall");
    }

    void StopLaserSound()
    {
        if (laserSoundResult is { IsPlaying: true })
        {
            laserSoundResult.FadeOut(SoundFadeTime);
        }
    }

    void KillPreLaser()
    {
        alienBoxPreLaser?.Kill();
        // Cleared so that a second call does nothing: ContinueMove ends an aim that was calmed or
        // fired, AliveStateFinished one cut off by death.
        alienBoxPreLaser = null;
    }

    /// <summary>
    /// The follower is placed under the box's parent, not under the box, so FollowTransform is what
    /// ties it to the box.
    /// </summary>
    Entity SpawnFollower(Prefab prefab) =>
        prefab.Spawn(Entity.Position, Entity.Parent, follower => follower.Get<FollowTransform>().SetTarget(Entity));
}
