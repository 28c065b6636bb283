namespace Kobbler.Game;

/// <summary>The box with a fuse. Almost anything lights it, and its blast sets off the bombs around it.</summary>
public sealed class BombBox : EnemyBox, ICharacterFall, IConveyorEffect
{
    /// <summary>How far a blast is felt.</summary>
    public const float Reach = 5;

    /// <summary>How far the smoke of a blast hangs about, thickening the next one's.</summary>
    const float SmokeReach = 3;

    const float BoomTime = 2;
    const float QuickBoomTime = 0.15f;
    const float WatchBoomTime = 0.25f;

    [Authored] bool keepCalmOnPlayerIsVisible;
    [Authored] bool playChainSoundOnWasKicked;

    /// <summary>It keeps walking when it hits the ball or is stamped on.</summary>
    [Authored] bool bossMode;
    [Authored] BombBoxArtData bombBoxArt = null!;
    [Authored] BodyMoveData bombBoxAngryMove = null!;
    [Authored] Prefab blast = null!;

    ConveyorEffect? conveyorEffect;
    Timer boomTimer = null!;
    Timer tickSoundTimer = null!;
    bool playTickSound = true;
    bool muteTickSound;
    bool sphereAngry;
    bool bossModeKickAngry;

    /// <summary>A bomb's fuse has been lit.</summary>
    public static event Action<Entity> BombBoxTimered = delegate { };

    public static event Action<Entity> BombBoxBoomed = delegate { };

    /// <summary>Follows <see cref="BombBoxBoomed"/> when a destroy zone removed the bomb.</summary>
    public static event Action BombBoxKilledOnDestroy = delegate { };

    /// <summary>Sets off a bomb that is being taken out of the level.</summary>
    public static void BoomEffectOnDestroy(Entity bomb)
    {
        BombBoxBoomed(bomb);
        BombBoxKilledOnDestroy();
        Audio.Play("boom", 0.5f);
        PlayerBall.SendPlayerSmileEvent();
    }

    public override bool IsKickAllowed() => !fsm.IsIn("Boom");

    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        if (!IsAlive)
        {
            fsm.SendEvent("Boom");
            return;
        }

        if (bossMode)
        {
            bossModeKickAngry |= kickDirection == enemyMove.MoveDirection;
        }
        else
        {
            enemyMove.StopMove();
        }

        Light();
    }

    public override void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag)
    {
        if (bossMode)
        {
            bossModeKickAngry = true;
        }
        else
        {
            enemyMove.StopMove();
        }

        aliveFsm.SendEvent("Hurt");
        SetBoomTimer(BoomTime);
        if (playChainSoundOnWasKicked && bodyCollision.landed)
        {
            Audio.Play("chain", 0.5f);
        }
    }

    public bool IsFallAllowed(bool fallUp) => IsAlive;

    public void ApplyFall() => Light();

    public void ConveyorEffectStart() => conveyorEffect?.IsSticked = !aliveFsm.IsIn("Angry");

    public void ConveyorEffectFinish() => conveyorEffect?.IsSticked = false;

    /// <summary>Lights the fuse, unless it is burning already.</summary>
    public void SetBoomTimer(float time)
    {
        if (IsAlive)
        {
            boomTimer.Set(time);
            fsm.SendEvent("BoomTimer");
        }
    }

    public void ApplySphereBoomTimer(bool stop)
    {
        if (stop)
        {
            enemyMove.StopMove();
        }

        if (IsAlive)
        {
            sphereAngry = true;
            Light();
        }
    }

    public void ApplyElectroEffect()
    {
        if (IsAlive)
        {
            SetBoomTimer(0);
        }
        else
        {
            fsm.SendEvent("Boom");
        }
    }

    public void ApplyBossCollisionEffect() => fsm.SendEvent("Boom");

    public void OnEnemyMoveChangeDirection() => enemyVision.ForceVisionUpdate();

    public void AnimHurtFinished() => aliveFsm.SendEvent("HurtFinished");

    protected override void OnCreate()
    {
        conveyorEffect = Find<ConveyorEffect>();
        boomTimer = Add<Timer>();
        tickSoundTimer = Add<Timer>();
        fsm.State("Alive").On("BoomTimer").On("Boom");
        fsm.State("BoomTimer").Enter(BoomTimerState).Update(BoomTimerUpdate).On("Boom");
        fsm.State("Boom").Enter(BoomState);
        aliveFsm.State("Calm").Enter(CalmState).Update(CalmUpdate).On("Angry");
        aliveFsm.State("Hurt").Enter(HurtState).On("HurtFinished", "Angry");
        aliveFsm.State("Angry").Enter(AngryState);
        aliveFsm.Always("Hurt");
    }

    protected override void OnEnable()
    {
        PlayerBall.PlayerBallJustLanded += OnPlayerBallJustLanded;
        GameManager.LevelPassed += OnLevelPassed;
        BombBoxTimered += OnBombBoxTimered;
        BombBoxBoomed += OnBombBoxBoomed;
    }

    protected override void OnDisable()
    {
        PlayerBall.PlayerBallJustLanded -= OnPlayerBallJustLanded;
        GameManager.LevelPassed -= OnLevelPassed;
        BombBoxTimered -= OnBombBoxTimered;
        BombBoxBoomed -= OnBombBoxBoomed;
    }

    void Light()
    {
        aliveFsm.SendEvent("Angry");
        SetBoomTimer(BoomTime);
    }

    void CalmState()
    {
        animator.Play(enemyMove.IsMoving ? bombBoxArt.MoveAnimation : bombBoxArt.LookAnimation);
        enemyVision.Activate();
    }

    void CalmUpdate()
    {
        if (!keepCalmOnPlayerIsVisible && enemyVision.IsVisible)
        {
            enemyMove.SetChangeDirectionCooldownEnabled(false);
            enemyMove.Move(enemyVision.VisibleDirection);
            enemyMove.SetChangeDirectionAllowed(false);
            Light();
        }
    }

    protected override IEnumerable<Clip> Reactions =>
        [bombBoxArt.MoveAnimation, bombBoxArt.LookAnimation, bombBoxArt.AngryAnimation, bombBoxArt.HurtAnimation, bombBoxArt.BoomAnimation];

    void HurtState() => animator.Play(bombBoxArt.HurtAnimation);

    void AngryState()
    {
        if (!sphereAngry && !bossModeKickAngry)
        {
            bodyMove.SetData(bombBoxAngryMove);
        }

        conveyorEffect?.IsSticked = false;
        animator.Play(bombBoxArt.AngryAnimation);

        // The clip shows the fuse burning down, and a stomp must not make that look new.
        animator.Time = boomTimer.timeFromStart;
    }

    void BoomTimerState()
    {
        enemyVision.Deactivate();
        BombBoxTimered(Entity);
    }

    void BoomTimerUpdate()
    {
        if (!boomTimer.isRunning)
        {
            fsm.SendEvent("Boom");
        }
        else if (boomTimer.timeFromStartToFinish > QuickBoomTime && !tickSoundTimer.isRunning)
        {
            if (playTickSound && !muteTickSound)
            {
                Audio.Play("flashlight_blink");
            }

            playTickSound = !playTickSound;
            tickSoundTimer.Set(MathF.Sqrt(0.01f * boomTimer.timeToFinish));
        }
    }

    void BoomState()
    {
        boomTimer.TurnOff();
        int smoky = 0;
        foreach (Entity other in Entity.Root.Children)
        {
            smoky += other.Name == blast.Name && Vector2.Distance(other.Position, Entity.Position) < SmokeReach ? 1 : 0;
        }

        blast.Spawn(Entity.Position, Entity.Root, smoky == 0 ? null : copy => Thin(copy, smoky));
        Burst(bombBoxArt.BoomAnimation, "boom", smile: false);
        AliveStateFinished();
        BombBoxBoomed(Entity);
        PlayerBall.SendPlayerSmileEvent();
    }

    /// <summary>
    /// A blast that goes off in the smoke of others, as each in a chain does, throws a share of its smoke: their clouds lie
    /// one over another, and would fill the screen several times over to look no thicker. Its fire, sparks and flash are
    /// its own, and stay. The smoke is what outlives the rest.
    /// </summary>
    static void Thin(Entity copy, int others)
    {
        Particles? smoke = null;
        foreach (Component component in copy.Components)
        {
            if (component is Particles particles && (smoke is null || particles.Life.Most > smoke.Life.Most))
            {
                smoke = particles;
            }
        }

        if (smoke != null)
        {
            smoke.Burst = (int)MathF.Round(smoke.Burst / (1 + others / 2f));
        }
    }

    void OnPlayerBallJustLanded() => enemyVision.ForceVisionUpdate();

    void OnLevelPassed()
    {
        if (!IsAlive)
        {
            LevelDelay.Maximize(boomTimer.timeToFinish + WatchBoomTime);
        }
    }

    // Only the first bomb to be lit is heard ticking.
    void OnBombBoxTimered(Entity bomb) => muteTickSound |= bomb != Entity && IsAlive;

    void OnBombBoxBoomed(Entity bomb)
    {
        if (bomb == Entity)
        {
            return;
        }

        muteTickSound = false;
        bool isNear = Vector2.Distance(bomb.Position, Entity.Position) < Reach;
        if (fsm.IsIn("BoomTimer") && (isNear || boomTimer.timeToFinish < QuickBoomTime))
        {
            // Even a distant bomb holds back a moment, so that each blast is seen and heard.
            boomTimer.Set(QuickBoomTime);
        }
        else if (isNear)
        {
            SetBoomTimer(QuickBoomTime);
        }
    }
}
