/*
 * Moves the ball through its teleport states, which the state machine built in OnCreate enters.
 * SetTeleportStart only leaves a flag and a target, which StartState reads to choose arrival over
 * plain play; SetTeleportFinish stores its target and sends the event itself. In both directions
 * the ball is out of play while Whirl moves it.
 */
namespace Kobbler.Game;

// How the ball arrives by teleport, and how it leaves a level alive.
public sealed partial class PlayerBall
{
    const float TeleportStartDelay = 0.5f;
    const float TeleportStartTime = 0.75f;
    const float TeleportFinishTime = 1;

    bool teleportStart;
    Vector2 teleportStartToPosition;
    Vector2 teleportFinishPosition;

    /// <summary>Call it before the ball's first frame.</summary>
    public void SetTeleportStart(Vector2 toPosition)
    {
        teleportStart = true;
        teleportStartToPosition = toPosition;
    }

    public void SetTeleportFinish(Vector2 teleportPosition)
    {
        // Stored before the event, since TeleportFinishState reads it on entry.
        teleportFinishPosition = teleportPosition;
        fsm.SendEvent("TeleportFinish");
    }

    public void SendPassEvent() => fsm.SendEvent("Pass");

    public void SetSpriteAlpha(float alpha) => sprite.Alpha = alpha;

    public void TeleportStartState()
    {
        // StartState leaves this out for a teleporting ball, so it happens here.
        StartCameraInfluence();
        Run(Arrive());
    }

    public void TeleportFinishState()
    {
        SetInPlay(false);
        sprite.SortingLayer = SortingLayer.PlayerFit;
        Audio.Play("teleport_in");
        if (animator.Clip != playerSkin.BlinkAnimation && animator.Clip != playerSkin.FallAnimation)
        {
            animator.Play(playerSkin.BlinkAnimation);
        }

        // However many turns it has rolled, it leaves with one or two more.
        Entity.LocalRotation = MathF.IEEERemainder(Entity.LocalRotation, 360);
        // From a remainder within -180 to 180, the turn to -540 is 360 to 720 degrees: a ball at
        // 850 becomes 130 and turns 670.
        Whirl(teleportFinishPosition, -540, Vector2.Zero, TeleportFinishTime);
    }

    /// <summary>
    /// Skips AliveStateFinished, as the teleport exit does, so no death is reported and the ball
    /// stays in AlivePlayerBalls.
    /// </summary>
    public void PassState()
    {
        SetInPlay(false);
        SetSpriteAlpha(0);
    }

    IEnumerable<Wait> Arrive()
    {
        SetInPlay(false);
        animator.Play(playerSkin.BlinkAnimation);
        Entity.LocalScale = Vector2.Zero;
        yield return Wait.Seconds(TeleportStartDelay);

        Whirl(teleportStartToPosition, -360, Vector2.One, TeleportStartTime);
        Audio.Play("teleport_out");
        yield return Wait.Seconds(TeleportStartTime);

        SetInPlay(true);
        OnPlayerSmileEvent();
        fsm.SendEvent("TeleportStartFinished");
    }

    void SetInPlay(bool value)
    {
        aliveFsm.Enabled = value;
        EnableInput(value);
        Body.Simulated = value;
    }

    void Whirl(Vector2 position, float rotation, Vector2 scale, float seconds)
    {
        Entity.RotateTo(rotation, seconds).Eased(Ease.Linear);
        Entity.ScaleTo(scale, seconds).Eased(Ease.Linear);
        Entity.MoveTo(position, seconds).Eased(Ease.Linear);
    }
}
