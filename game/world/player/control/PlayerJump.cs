/*
 * Turns a held button into jumps, once a step, when the ball touches something to jump from or has
 * only just left it. Trigger callbacks withdraw permission between steps; OnStep uses what is left
 * and then grants it anew. Timers hold the grace after an edge and the bans after a jump, a kick
 * or a ladder. Beside this, fresh presses in flight are counted towards a double jump.
 */
namespace Kobbler.Game;

/// <summary>Decides when the held jump button makes the ball jump.</summary>
public sealed class PlayerJump : Component
{
    /// <summary>How long after rolling off an edge a jump still works.</summary>
    const float jumpHelpTime = 0.2f;

    /// <summary>
    /// A jump also leaves the ground; this keeps that from opening the grace time and allowing a
    /// second jump in the air.
    /// </summary>
    const float jumpHelpCancelTime = 0.1f;
    const float kickJumpCancelTime = 0.5f;
    /// <summary>
    /// Renewed in each step on the ladder, so it runs from the moment the ball leaves.
    /// </summary>
    const float ladderJumpCancelTime = 0.4f;

    /// <summary>The presses in one flight that it takes to find the hidden double jump.</summary>
    const int doubleJumpAttempts = 8;

    BodyJump bodyJump = null!;
    BodyCollision bodyCollision = null!;
    PlayerLadder playerLadder = null!;
    Timer jumpHelpTimer = null!;
    Timer jumpHelpCancelTimer = null!;
    Timer jumpCancelTimer = null!;
    int playerId;
    bool jumpEnabled = true;
    bool jumpHelpEnabled = true;
    /// <summary>
    /// Tells a fresh press from a held button, which counts only once.
    /// </summary>
    bool jumpButtonBefore;
    bool ladderExit;
    bool doubleJumpListen;
    int doubleJumpAttempt;

    public static event Action<int> PlayerJumped = delegate { };
    public static event Action<int> PlayerDoubleJumped = delegate { };

    public bool inputEnabled { get; set; } = true;

    public bool JumpButton => inputEnabled && jumpEnabled && PlayerInput.JumpButton(playerId);
    public bool JumpHelp => jumpHelpEnabled && jumpHelpTimer.isRunning;
    public bool JumpCollision => bodyJump.jumpBottomCollision || bodyCollision.bottomStuck;
    public bool JumpCanceled => jumpCancelTimer.isRunning;
    public bool JumpHelpCanceled => jumpHelpCancelTimer.isRunning;

    public void SetJumpCanceled(float jumpCancelTime) => jumpCancelTimer.Set(jumpCancelTime, unscaled: false);

    public void TurnOffJumpCanceled() => jumpCancelTimer.TurnOff();

    public void StopJumpHelp() => jumpHelpTimer.TurnOff();

    public void StartDoubleJumpListen() => (doubleJumpAttempt, doubleJumpListen) = (0, true);

    public void StopDoubleJumpListen() => (doubleJumpAttempt, doubleJumpListen) = (0, false);

    public void CancelJumpOnKick()
    {
        SetJumpCanceled(kickJumpCancelTime);
        StartDoubleJumpListen();
    }

    protected override void OnCreate()
    {
        bodyJump = Entity.Get<BodyJump>();
        bodyCollision = Entity.Get<BodyCollision>();
        playerLadder = Entity.Get<PlayerLadder>();
        jumpHelpTimer = Entity.Add<Timer>();
        jumpHelpCancelTimer = Entity.Add<Timer>();
        jumpCancelTimer = Entity.Add<Timer>();
    }

    protected override void OnEnable() => PlayerLadder.PlayerLadderExit += OnPlayerLadderExit;

    protected override void OnDisable() => PlayerLadder.PlayerLadderExit -= OnPlayerLadderExit;

    /// <summary>
    /// Read here and not in OnCreate, because PlayerBalls assigns the id after the spawn.
    /// </summary>
    protected override void OnStart() => playerId = Entity.Get<PlayerBall>().PlayerId;

    protected override void OnStep()
    {
        // Comes before the jump, which restarts the count at zero, so the press that starts a
        // flight is not one of the eight.
        ListenForDoubleJump();
        if (bodyCollision.justUnlanded && !JumpHelpCanceled)
        {
            jumpHelpTimer.Set(jumpHelpTime, unscaled: false);
        }

        // Ends the grace for good, so that it does not resume once the ball is out of the zone.
        if (!jumpEnabled)
        {
            StopJumpHelp();
        }

        CancelJumpOnLadder();
        // Jump() stands last, so it is tried only when all else allows it, and only its success
        // brings the sound and the event.
        if (JumpButton && (JumpHelp || JumpCollision) && !JumpCanceled && bodyJump.Jump())
        {
            Audio.Play("pl_jump");
            StopJumpHelp();
            jumpHelpCancelTimer.Set(jumpHelpCancelTime, unscaled: false);
            StartDoubleJumpListen();
            PlayerJumped(playerId);
        }

        jumpEnabled = jumpHelpEnabled = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        // With &= one disabling zone is enough, whatever other triggers the ball overlaps.
        jumpEnabled &= !Tag.IsPlayerJumpDisabler(other.Entity);
        jumpHelpEnabled &= !Tag.IsPlayerJumpHelpDisabler(other.Entity);
    }

    void ListenForDoubleJump()
    {
        bool isFreshPress = JumpButton && !jumpButtonBefore;
        jumpButtonBefore = JumpButton;
        // Landing on an enemy does not end the count.
        if (bodyCollision.justLanded && !bodyCollision.enemyCollision)
        {
            // A press during a ban still counts: if the eighth falls in one, the ninth can jump.
            StopDoubleJumpListen();
        }
        else if (doubleJumpListen && isFreshPress && ++doubleJumpAttempt >= doubleJumpAttempts && !JumpCanceled && bodyJump.DoubleJump())
        {
            Audio.Play("pl_jump");
            StopDoubleJumpListen();
            PlayerDoubleJumped(playerId);
        }
    }

    void CancelJumpOnLadder()
    {
        if (playerLadder.IsOnLadder)
        {
            SetJumpCanceled(ladderJumpCancelTime);
        }

        // A ball that leaves the ladder on the floor may jump at once, without waiting out the 0.4
        // seconds.
        if (ladderExit && bodyCollision.floorCollision)
        {
            TurnOffJumpCanceled();
        }

        ladderExit = false;
    }

    /// <summary>
    /// The event is raised for any ball, so others are filtered out.
    /// </summary>
    void OnPlayerLadderExit(Entity ball) => ladderExit |= ball == Entity;
}
