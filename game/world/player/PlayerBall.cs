namespace Kobbler.Game;

/// <summary>The player's character. This file holds its life from spawn to death; the others its wounds, moods and exits.</summary>
public sealed partial class PlayerBall : Component, ICharacterKick, ICharacterCrush, ICharacterSwim, ICharacterFall
{
    public const float BodyRadius = 0.6666667f;
    public const float ContactOffset = 0.005f;

    /// <summary>How fast the ball must fly into a fall zone against gravity to be lost in it.</summary>
    const float OppositeFallVelocity = 10;

    [Authored] PlayerArtData playerArt = null!;
    [Authored] PlayerSkinData playerSkin = null!;
    StateMachine fsm = null!;
    StateMachine aliveFsm = null!;
    bool isManuallyKilled;

    // Landing is noticed once a frame, however many physics steps the frame ran.
    bool landedLastFrame;

    public static event Action<PlayerBall> PlayerBallAdded = delegate { };
    public static event Action PlayerBallJustLanded = delegate { };
    public static event Action<PlayerBall> PlayerBallKilled = delegate { };

    public int PlayerId
    {
        get;
        set => field = value < 2 ? 1 : 2;
    } = 1;

    public Body Body => field ??= Entity.Get<Body>();
    public BodyCollision BodyCollision => field ??= Entity.Get<BodyCollision>();
    public PlayerJump PlayerJump => field ??= Entity.Get<PlayerJump>();
    public PlayerCameraFit PlayerCameraFit => field ??= Entity.Get<PlayerCameraFit>();

    public bool IsAliveState => fsm.ActiveStateName == "Alive";

    /// <summary>The name of the state of its life, which after a death is the way it died.</summary>
    public string KillReason => fsm.ActiveStateName;

    /// <summary>The seconds that its death is left on screen.</summary>
    public float KillDelay => KillReason switch
    {
        "Boom" or "Electro" => 1.5f,
        "Fall" => 1,
        "Swim" => 1.2f,
        _ => 0,
    };

    /// <summary>Where it is, seen from the level's camera.</summary>
    public Vector2 CameraPosition => Entity.Position - LevelCamera.Position;

    Sprite sprite => field ??= Entity.Get<Sprite>();
    ClipPlayer animator => field ??= Entity.Get<ClipPlayer>();
    CharacterHealth characterHealth => field ??= Entity.Get<CharacterHealth>();

    public bool IsKickAllowed() => IsAliveState;

    public bool IsCrushAllowed() => IsAliveState;

    public bool IsSwimAllowed() => IsAliveState;

    public bool IsStarAllowed() => IsAliveState;

    public bool IsEnemyVisionAllowed() => IsAliveState;

    public bool IsFitAllowed() => IsAliveState;

    public bool IsCheckAllowed() => IsAliveState;

    public bool IsAfraidAllowed() => IsAliveState;

    public bool IsFallAllowed(bool fallUp)
    {
        float speed = Body.Velocity.Y;
        bool isOnGravitySide = fallUp == Gravity.sign > 0;
        return IsAliveState && (isOnGravitySide ? fallUp == speed > 0 : (fallUp ? speed : -speed) > OppositeFallVelocity);
    }

    public void ApplyCrush() => fsm.SendEvent("Boom");

    public void ApplySwim() => fsm.SendEvent("Swim");

    public void ApplyFall() => fsm.SendEvent("Fall");

    public void EnableInput(bool value)
    {
        PlayerJump.inputEnabled = value;
        Entity.Get<PlayerMove>().inputEnabled = value;
    }

    /// <summary>Bursts the ball now or, if it is still arriving, as soon as it has.</summary>
    public void ManuallyKill()
    {
        if (IsAliveState)
        {
            fsm.SendEvent("Boom");
        }
        else
        {
            isManuallyKilled = true;
        }
    }

    public void StartState()
    {
        PlayerBallAdded(this);

        // The faces that it pulls in the thick of play, and its bursts, are painted ahead, as large as a landing swells them,
        // so that none waits for its picture; those of a loss (sad, swimming, falling) come when play has stopped.
        animator.Foresee([
            playerSkin.BlinkAnimation, playerSkin.SmileAnimation, playerSkin.HurtAnimation, playerSkin.AfraidAnimation,
            playerArt.BoomAnimation, playerArt.ElectroAnimation], PlayerLook.MostSwell);
        if (!teleportStart)
        {
            StartCameraInfluence();
        }

        fsm.SendEvent(teleportStart ? "TeleportStart" : "Alive");
    }

    public void AliveState()
    {
        sprite.SortingLayer = SortingLayer.Player;
        if (isManuallyKilled)
        {
            fsm.SendEvent("Boom");
        }
    }

    public void AliveStateUpdate()
    {
        bool landed = BodyCollision.landed;
        if (landed && !landedLastFrame)
        {
            PlayerBallJustLanded();
        }

        landedLastFrame = landed;

        if (BodyCollision.landedNotCharacterCollision)
        {
            KickJumpsCounter = 0;
        }
    }

    /// <summary>Runs within the death's state, since those who hear of the death ask which one it was.</summary>
    public void AliveStateFinished()
    {
        aliveFsm.Enabled = false;
        EnableInput(false);
        characterHealth.Kill();
        KickJumpsCounter = 0;
        PlayerBallKilled(this);
    }

    public void BoomState()
    {
        Entity.Rotation = 0;
        Perish(playerArt.BoomAnimation, "pl_angel");
    }

    public void ElectroState() => Perish(playerArt.ElectroAnimation, "pl_laser");

    public void FallState()
    {
        Entity.Layer = "Default";
        if (animator.Clip != playerSkin.FallAnimation)
        {
            animator.Play(playerSkin.FallAnimation);
        }

        Audio.Play("pl_fall");
    }

    public void SwimState()
    {
        animator.Play(playerSkin.SwimAnimation);
        Entity.Get<CharacterSwim>().StartBubbles(playerArt.BubblesParticles, playerSkin.BubblesPosition);
        Audio.Play("pl_drown");
    }

    public void AnimBoomFinished() => Entity.Destroy();

    public void AnimElectroFinished() => Entity.Destroy();

    protected override void OnCreate()
    {
        // The face starts first, so that an arrival by teleport can switch it off.
        aliveFsm = BuildAliveMachine();
        fsm = Entity.Add<StateMachine>();
        fsm.State("Start").Enter(StartState).On("Alive").On("TeleportStart");
        fsm.State("TeleportStart").Enter(TeleportStartState).On("TeleportStartFinished", "Alive");
        fsm.State("Alive").Enter(AliveState).Update(AliveStateUpdate)
            .On("Boom").On("Electro").On("Fall").On("Swim").On("Pass").On("TeleportFinish");
        fsm.State("Boom").Enter(AliveStateFinished, BoomState);
        fsm.State("Electro").Enter(AliveStateFinished, ElectroState);
        fsm.State("Fall").Enter(AliveStateFinished, FallState);
        fsm.State("Swim").Enter(AliveStateFinished, SwimState);
        fsm.State("Pass").Enter(PassState);
        fsm.State("TeleportFinish").Enter(TeleportFinishState);
    }

    protected override void OnEnable()
    {
        PlayerSmileEvent += OnPlayerSmileEvent;
        PlayerSadEvent += OnPlayerSadEvent;
        PlayerAfraidByBladeEvent += OnPlayerAfraidByBlade;
        Checkpoint.CheckpointChecked += OnCheckpointChecked;
        BombBox.BombBoxBoomed += OnBombBoxBoomed;
        CharacterHealth.CharacterDamaged += OnCharacterDamaged;
    }

    protected override void OnDisable()
    {
        PlayerSmileEvent -= OnPlayerSmileEvent;
        PlayerSadEvent -= OnPlayerSadEvent;
        PlayerAfraidByBladeEvent -= OnPlayerAfraidByBlade;
        Checkpoint.CheckpointChecked -= OnCheckpointChecked;
        BombBox.BombBoxBoomed -= OnBombBoxBoomed;
        CharacterHealth.CharacterDamaged -= OnCharacterDamaged;
    }

    void StartCameraInfluence() => Entity.FindInChildren<PlayerCameraTarget>()?.StartInfluence();

    void Perish(Clip clip, string sound)
    {
        Body.Type = BodyType.Static;
        Entity.Get<Collider>().IsTrigger = true;
        animator.Play(clip);
        Audio.Play(sound);
    }
}
