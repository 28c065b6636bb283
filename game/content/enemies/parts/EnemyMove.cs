/*
 * Keeps the walking direction in the sign of moveAxis, with 0 for standing still. Each step drives
 * the body that way or lets a belt carry it, then checks for a wall or a limit ahead and tries to
 * turn. BodyCollision supplies the contacts, and the timer added in OnCreate keeps turns apart.
 * Each attempt is reported to the entity as OnEnemyMoveChangeDirection or
 * OnEnemyMoveChangeDirectionCanceled; AlienBox answers the first with a fresh look for the ball.
 */
namespace Kobbler.Game;

/// <summary>Walks an enemy left or right, and turns it at walls and at the ends of its beat.</summary>
public sealed class EnemyMove : Component
{
    const float changeDirectionCooldownTime = 0.3f;

    /// <summary>A box on a belt that lies within this many degrees of a face is left as it is.</summary>
    const float StraightEnough = 5;
    const float StraighteningPush = 10;

    [Authored] int moveAxis;
    Body body = null!;
    BodyCollision bodyCollision = null!;
    BodyMove bodyMove = null!;
    ConveyorEffect? conveyorEffect;
    Timer? changeDirectionCooldownTimer;
    bool canJump;
    bool stopCollisionsEnabled = true;
    bool stopLimitsEnabled = true;
    bool changeDirectionCooldownEnabled = true;
    bool changeDirectionAllowed = true;

    /// <summary>An x of the world. With both limits 0 there are none.</summary>
    public float leftMoveLimit { get; set; }

    public float rightMoveLimit { get; set; }

    public bool IsMoving => moveAxis != 0;

    public int MoveDirection => moveAxis;

    bool IsCoolingDown => changeDirectionCooldownEnabled && changeDirectionCooldownTimer is { isRunning: true };

    /// <summary>Ignored just after a turn.</summary>
    public void Move(int axis)
    {
        // StopMove has no such check, so while a cooldown runs an enemy can be halted but not sent
        // off again.
        if (!IsCoolingDown)
        {
            moveAxis = axis;
        }
    }

    public void StopMove() => moveAxis = 0;

    public bool NoLimits() => leftMoveLimit == 0 && rightMoveLimit == 0;

    /// <summary>
    /// Only the limit ahead counts: with a right limit of 12, x = 12.1 is past it while walking
    /// right, but not after the turn, so the enemy can walk back in.
    /// </summary>
    public bool IsLimitReached() =>
        !NoLimits() && ((moveAxis > 0 && Entity.Position.X > rightMoveLimit) || (moveAxis < 0 && Entity.Position.X < leftMoveLimit));

    public void SetLeftLimit(float x) => leftMoveLimit = x;

    public void SetRightLimit(float x) => rightMoveLimit = x;

    public void SetStopCollisionsEnabled(bool value) => stopCollisionsEnabled = value;

    public void SetStopLimitsEnabled(bool value) => stopLimitsEnabled = value;

    public void SetChangeDirectionCooldownEnabled(bool value) => changeDirectionCooldownEnabled = value;

    public void SetChangeDirectionAllowed(bool value) => changeDirectionAllowed = value;

    protected override void OnCreate()
    {
        body = Get<Body>();
        bodyCollision = Get<BodyCollision>();
        bodyMove = Get<BodyMove>();
        conveyorEffect = Find<ConveyorEffect>();
        canJump = Find<EnemyJump>() != null;
        changeDirectionCooldownTimer = Add<Timer>();
    }

    protected override void OnStep()
    {
        if (!IsMoving)
        {
            return;
        }

        // A belt that runs the way the enemy walks carries it, so the body is not driven; on a
        // belt that runs the other way or stands still, it is.
        if (conveyorEffect is not { IsSticked: true } belt || belt.Speed * moveAxis <= 0)
        {
            bodyMove.Move(moveAxis);
        }
        else if (bodyCollision.landed)
        {
            Straighten();
        }

        if ((stopCollisionsEnabled && IsBlocked()) || (stopLimitsEnabled && IsLimitReached()))
        {
            TryToTurn();
        }
    }

    void Straighten()
    {
        float turn = Enemy.TurnToNearest(90, Entity.Rotation);
        if (MathF.Abs(turn) > StraightEnough)
        {
            // The push grows with the square of the tilt: 45 degrees gives the full 10, 15 degrees
            // about 1.1.
            bodyMove.ManualRotationMove(MathF.Sign(turn) * MathF.Min(turn * turn / (45 * 45), 1) * StraighteningPush);
        }
    }

    bool IsBlocked() => !bodyCollision.playerCollision && (moveAxis > 0
        ? bodyCollision.topRightStuck || bodyCollision.rollingRight
        : bodyCollision.topLeftStuck || bodyCollision.rollingLeft);

    void TryToTurn()
    {
        bool isStable = bodyCollision.landed || (!canJump && bodyCollision.dynamicCollision);
        // A push against the walk turns the enemy even in the air or during the cooldown. OnStep
        // has ruled out axis 0, so a pushAxis of 0 never matches here.
        bool isPushedBack = bodyCollision.pushAxis == -moveAxis;
        if (!changeDirectionAllowed || !((isStable && !IsCoolingDown) || isPushedBack))
        {
            Entity.Send("OnEnemyMoveChangeDirectionCanceled");
            return;
        }

        changeDirectionCooldownTimer!.Set(changeDirectionCooldownTime);
        if (bodyCollision.pushAxis == 0)
        {
            body.Velocity = Vector2.Zero;
        }

        moveAxis = -moveAxis;
        // Sent after the flip, so that a handler reads the new direction.
        Entity.Send("OnEnemyMoveChangeDirection");
    }
}
