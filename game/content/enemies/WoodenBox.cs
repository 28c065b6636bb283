/*
 * Runs the life of a box on one state machine, fsm, while aliveFsm handles what it does as long as
 * it lives. Crush, swim, fall and blade calls only send an event to fsm, and the state reached
 * from Alive calls the subclass's BoomState, SwimState or FallState. Drown and Plummet are helpers
 * for subclasses, and SetOff can be overridden to change how a dropped box starts.
 */
namespace Kobbler.Game;

/// <summary>A box that can be stamped on, squashed, sawn, sunk and dropped.</summary>
public abstract class WoodenBox : EnemyBox, ICharacterCrush, ICharacterSwim, ICharacterFall, IEnemyDrop
{
    static readonly Vector2 kickVelocity = new(4, 0);

    public bool IsCrushAllowed() => IsAlive;

    public bool IsSwimAllowed() => IsAlive;

    public bool IsFallAllowed(bool fallUp) => IsAlive;

    public void ApplyCrush() => Boom();

    public void ApplySwim() => fsm.SendEvent("Swim");

    public void ApplyFall() => fsm.SendEvent("Fall");

    public void OnKillByBlade() => Boom();

    public void ApplyDrop(int dropDirection)
    {
        // A drowned box also stands still, on the bottom, and must stay there.
        if (IsAlive)
        {
            SetOff(dropDirection);
        }
    }

    protected override void OnCreate()
    {
        fsm.State("Alive").Exit(AliveStateFinished).On("Boom").On("Swim").On("Fall");
        // Boom has no timed way on to Gone as Swim and Fall have, so what follows a burst is left
        // to BoomState.
        fsm.State("Boom").Enter(BoomState);
        fsm.State("Swim").Enter(SwimState).After(LingerTime, "Gone");
        fsm.State("Fall").Enter(FallState).After(LingerTime, "Gone");
        fsm.State("Gone").Enter(Entity.Destroy);
    }

    protected abstract void BoomState();

    protected abstract void SwimState();

    protected abstract void FallState();

    protected virtual void SetOff(int direction) => Walk(direction);

    protected void Boom() => fsm.SendEvent("Boom");

    protected void Walk(int direction)
    {
        enemyMove.Move(direction);
        aliveFsm.SendEvent("Move");
    }

    /// <summary>
    /// Only X is replaced: direction -1 gives -4, and the speed of a fall or a rise is kept.
    /// </summary>
    protected void Recoil(int direction) => body.Velocity = body.Velocity with { X = kickVelocity.X * direction };

    protected void Drown(Clip clip, Prefab bubbles)
    {
        animator.Play(clip);
        Get<CharacterSwim>().StartBubbles(bubbles, Vector2.Zero);
        Audio.Play("box_drown");
    }

    protected void Plummet(Clip clip)
    {
        animator.Play(clip);
        Audio.Play("box_fall");
    }
}
