/*
 * Runs the ball's face as a state machine, aliveFsm, whose states play a clip on entry and move on
 * by events or timers. The lasting moods are kept outside it, in IsSad and the three fear flags,
 * which the event handlers and PlayerAfraid set. The check states and the updates of Blink and
 * Afraid read those flags, so a passing smile or hurt gives way to whichever mood still holds.
 */
namespace Kobbler.Game;

// The moods of a living ball.
public sealed partial class PlayerBall
{
    const float AfraidClipStart = 1.17f;
    const float SmileClipHold = 0.2f;

    public static event Action PlayerSmileEvent = delegate { };
    public static event Action PlayerSadEvent = delegate { };

    /// <summary>Tells whether to be afraid, and whether it is of the additional blade.</summary>
    public static event Action<bool, bool> PlayerAfraidByBladeEvent = delegate { };

    /// <summary>The attempt can no longer succeed.</summary>
    public bool IsSad { get; set; }

    public bool IsAfraidByEffector { get; private set; }
    public bool IsAfraidByBlade { get; private set; }
    public bool IsAfraidByAdditionalBlade { get; private set; }

    /// <summary>The name of the state of its face.</summary>
    public string Mood => aliveFsm.ActiveStateName;

    /// <summary>
    /// One source is enough, so fear stops only when all three are clear.
    /// </summary>
    bool isAfraid => IsAfraidByEffector || IsAfraidByBlade || IsAfraidByAdditionalBlade;

    public static void SendPlayerSmileEvent() => PlayerSmileEvent();

    public static void SendPlayerSadEvent() => PlayerSadEvent();

    public static void SendPlayerAfraidByBladeEvent(bool afraid, bool isAdditionalBlade) =>
        PlayerAfraidByBladeEvent(afraid, isAdditionalBlade);

    public void SendFallEffectEvent() => aliveFsm.SendEvent("FallEffect");

    public void OnPlayerAfraidByEffector(bool afraid)
    {
        // A report that comes while fear is not allowed is dropped and the flag keeps its value.
        // PlayerAfraid sees the difference and reports again on its next step.
        if (IsAfraidAllowed())
        {
            IsAfraidByEffector = afraid && !PlayerBalls.IsAfraidCancelEffect;
        }
    }

    public void BlinkState()
    {
        animator.Play(playerSkin.BlinkAnimation);
        // Starts at a random point of the clip, so that two balls need not blink in step.
        animator.NormalizedTime = Chance.Value;
    }

    public void BlinkStateUpdate()
    {
        if (isAfraid)
        {
            aliveFsm.SendEvent("AfraidStart");
        }
    }

    /// <summary>
    /// Looks only at the effector. Fear of a blade goes by way of Blink, whose update then sends
    /// AfraidStart.
    /// </summary>
    public void AfraidCheckState() => aliveFsm.SendEvent(IsAfraidByEffector ? "AfraidTrue" : "AfraidFalse");

    public void AfraidState()
    {
        animator.Play(playerSkin.AfraidAnimation);
        animator.Time = AfraidClipStart;
    }

    public void AfraidStateUpdate()
    {
        if (!isAfraid)
        {
            aliveFsm.SendEvent("AfraidStop");
        }
    }

    public void SadState()
    {
        animator.Play(playerSkin.SadAnimation);
        Audio.Play("need_reset");
    }

    public void SadCheckState() => aliveFsm.SendEvent(IsSad ? "SadTrue" : "SadFalse");

    public void SadFinishState() => animator.Play(playerSkin.SadFinishAnimation);

    public void SmileState()
    {
        // A smile during a smile jumps to 0.2 in the clip, which prolongs it without playing the
        // opening again.
        if (animator.Clip == playerSkin.SmileAnimation)
        {
            animator.Time = SmileClipHold;
        }
        else
        {
            animator.Play(playerSkin.SmileAnimation);
        }
    }

    public void HurtState()
    {
        animator.Play(playerSkin.HurtAnimation);
        Audio.Play("pl_damage");
    }

    public void FallEffectState()
    {
        animator.Play(playerSkin.FallAnimation);
        Audio.Play("pl_fall");
    }

    public void AnimHurtFinished() => aliveFsm.SendEvent("HurtFinished");

    public void AnimSmileFinished() => aliveFsm.SendEvent("SmileFinished");

    // Every passing mood ends in SadCheck, which finds the lasting one. SadFinish is the long face that follows the first sob.
    StateMachine BuildAliveMachine()
    {
        var face = Entity.Add<StateMachine>();
        face.State("SadCheck").Enter(SadCheckState).On("SadTrue", "SadFinish").On("SadFalse", "AfraidCheck");
        face.State("AfraidCheck").Enter(AfraidCheckState).On("AfraidTrue", "Afraid").On("AfraidFalse", "Blink");
        Look("Blink").Enter(BlinkState).Update(BlinkStateUpdate).On("AfraidStart", "Afraid");
        Look("Afraid").Enter(AfraidState).Update(AfraidStateUpdate).On("AfraidStop", "Blink");
        // After 1.6 this goes to SadCheck, which picks SadFinish while IsSad is set. SadFinish
        // returns to SadCheck in the same way, so the long face repeats until IsSad is cleared.
        Look("Sad").Enter(SadState).After(1.6f, "SadCheck");
        Look("SadFinish").Enter(SadFinishState).After(1.6f, "SadCheck");
        Look("Smile").Enter(SmileState).On("SmileFinished", "SadCheck");
        Look("Hurt").Enter(HurtState).On("HurtFinished", "SadCheck");
        Look("FallEffect").Enter(FallEffectState).After(2, "SadCheck");
        return face;

        // Gives a state the four interruptions, each event named like the state it leads to. The
        // two check states go without them, since entering one sends the event that leaves it.
        State Look(string name) => face.State(name).On("Hurt").On("Sad").On("Smile").On("FallEffect");
    }

    void OnPlayerSmileEvent()
    {
        // A smile must not cut the hurt clip short.
        if (Mood != "Hurt")
        {
            aliveFsm.SendEvent("Smile");
        }
    }

    void OnPlayerSadEvent()
    {
        // Further sad events are ignored while IsSad holds, or each would start the sob and its
        // sound again.
        if (!IsSad)
        {
            IsSad = true;
            aliveFsm.SendEvent("Sad");
        }
    }

    /// <summary>
    /// Changes only the flag; the face follows at its next SadCheck.
    /// </summary>
    void OnCheckpointChecked(int index) => IsSad = false;

    void OnPlayerAfraidByBlade(bool afraid, bool isAdditionalBlade)
    {
        // Each kind of blade has its own flag, so the end of one threat does not clear fear of the
        // other.
        if (IsAfraidAllowed() && isAdditionalBlade)
        {
            IsAfraidByAdditionalBlade = afraid;
        }
        else if (IsAfraidAllowed())
        {
            IsAfraidByBlade = afraid;
        }
    }
}
