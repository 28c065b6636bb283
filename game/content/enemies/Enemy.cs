namespace Kobbler.Game;

/// <summary>What boxes and bosses share: a machine that decides, and the parts beside it that carry its wishes out.</summary>
public abstract class Enemy : Component, ICharacterKick
{
    protected StateMachine fsm => field ??= Add<StateMachine>();
    protected ClipPlayer animator => field ??= Get<ClipPlayer>();
    protected Body body => field ??= Get<Body>();
    protected Collider collider => field ??= Get<Collider>();
    protected BodyCollision bodyCollision => field ??= Get<BodyCollision>();
    protected BodyMove bodyMove => field ??= Get<BodyMove>();
    protected EnemyMove enemyMove => field ??= Get<EnemyMove>();
    protected EnemyJump enemyJump => field ??= Get<EnemyJump>();
    protected CharacterHealth characterHealth => field ??= Get<CharacterHealth>();

    /// <summary>The shortest turn to a multiple of <paramref name="step"/> degrees; halves go to the even one.</summary>
    public static float TurnToNearest(float step, float rotation)
    {
        float angle = rotation % 360;
        return MathF.Round(angle / step) * step - angle;
    }

    public abstract bool IsKickAllowed();

    public abstract bool IsEnemyKick(float playerHeight);

    public abstract void ApplyKick(int kickDirection, int kickHealth, string kickTag);

    public abstract void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag);

    /// <summary>Takes the body out of everything's way, and leaves it where it is.</summary>
    protected void BecomeGhost()
    {
        body.Type = BodyType.Static;
        collider.IsTrigger = true;
    }

    protected void LimitSpin(float limit) => body.AngularVelocity = Math.Clamp(body.AngularVelocity, -limit, limit);
}
