namespace Kobbler.Game;

/// <summary>An ordinary enemy. Its first machine holds its life, and a second its behaviour while it lives.</summary>
public abstract class EnemyBox : Enemy
{
    /// <summary>How far above the box's middle, against gravity, the ball's must be for a stomp.</summary>
    const float kickHeight = 0.6666667f;

    /// <summary>The seconds after which a box that has sunk or fallen is taken away.</summary>
    protected const float LingerTime = 3.5f;

    /// <summary>Ends before the entity does: a box that is bursting, sinking or falling is no longer alive.</summary>
    public new bool IsAlive => Entity.ActiveInScene && fsm.IsIn("Alive");

    protected StateMachine aliveFsm => field ??= Add<StateMachine>();
    protected EnemyVision enemyVision => field ??= Get<EnemyVision>();

    public override bool IsKickAllowed() => IsAlive;

    public override bool IsEnemyKick(float playerHeight) => (playerHeight - Entity.Position.Y) * -Gravity.sign < kickHeight;

    public void AnimBoomFinished() => Entity.Destroy();

    /// <summary>The clips that it plays as it goes about and as it is hurt or bursts, whose art is painted ahead.</summary>
    protected virtual IEnumerable<Clip> Reactions => [];

    /// <summary>How much larger than at rest its own code may draw it.</summary>
    protected virtual float Swell => 1;

    protected override void OnStart() => animator.Foresee(Reactions, Swell);

    protected virtual void AliveStateFinished()
    {
        aliveFsm.Enabled = false;
        characterHealth.Kill();
        enemyMove.StopMove();
    }

    /// <summary>The first state of a behaviour that goes on to "Move" or "Look".</summary>
    protected void StartState() => aliveFsm.SendEvent(enemyMove.IsMoving ? "Move" : "Look");

    protected void Burst(Clip clip, string sound, bool smile = true)
    {
        BecomeGhost();
        animator.Play(clip);
        Audio.Play(sound);
        if (smile)
        {
            PlayerBall.SendPlayerSmileEvent();
        }
    }
}
