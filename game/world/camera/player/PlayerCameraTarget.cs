/*
 * Registers its entity with the level camera at zero influence, so it has no pull until
 * StartInfluence. When its ball is killed, it moves up to the ball's parent and, depending on the
 * reason, drifts on or trails the ball.
 */
namespace Kobbler.Game;

/// <summary>The point on the ball that the camera follows. It outlives the ball, so that the camera stays on a death.</summary>
public sealed class PlayerCameraTarget : Component
{
    const float FallMaxMoveX = 2;
    const float SwimMaxVelocityY = 2;
    const float SwimMaxLandedVelocityY = 0.5f;

    PlayerBall targetPlayerBall = null!;
    CameraTarget? cameraTarget;
    bool isSwimFollow;

    public static event Action<Entity> CameraTargetAdded = _ => { };

    public static event Action<Entity> CameraTargetRemoved = _ => { };

    public void StartInfluence() => cameraTarget?.Influence = Vector2.One;

    public void StartSwimAnimation() => isSwimFollow = true;

    public bool IsTargetPlayerBall(PlayerBall ball) => ball == targetPlayerBall;

    protected override void OnCreate()
    {
        targetPlayerBall = Entity.Parent!.Get<PlayerBall>();
        cameraTarget = LevelCamera.Exists ? LevelCamera.Framing.AddTarget(Entity, influence: Vector2.Zero) : null;
    }

    protected override void OnEnable()
    {
        PlayerBall.PlayerBallKilled += OnPlayerBallKilled;
        CameraTargetAdded(Entity);
    }

    protected override void OnDisable()
    {
        PlayerBall.PlayerBallKilled -= OnPlayerBallKilled;
        CameraTargetRemoved(Entity);
    }

    protected override void OnStep()
    {
        if (isSwimFollow && targetPlayerBall.IsAlive)
        {
            Vector2 ball = targetPlayerBall.Entity.Position;
            // Height trails the ball at 2 units a second at most, or 0.5 while it is landed; X
            // takes the ball's at once.
            float speed = targetPlayerBall.BodyCollision.landed ? SwimMaxLandedVelocityY : SwimMaxVelocityY;
            Entity.StepTo(ball with { Y = Maths.MoveTowards(Entity.Position.Y, ball.Y, speed * Clock.Step) }, 0);
        }
    }

    void OnPlayerBallKilled(PlayerBall ball)
    {
        // The event is static, so kills of other balls arrive here too.
        if (!IsTargetPlayerBall(ball))
        {
            return;
        }

        Entity.SetParent(ball.Entity.Parent!);
        if (ball.KillReason == "Fall")
        {
            StartFallAnimation(ball.KillDelay);
        }
        else if (ball.KillReason == "Swim")
        {
            StartSwimAnimation();
        }
    }

    void StartFallAnimation(float duration)
    {
        // Sideways, 10 units a second over 0.5 seconds gives 2.5, cut to 2. On a wide screen
        // CameraOffsetY scales the ball's gap by the hidden part, and dividing by it here offsets
        // that: at 7:3 the point moves 1.43 / 0.238 * 0.5 = 3 units along gravity.
        var drift = new Vector2(
            Math.Clamp(targetPlayerBall.Body.Velocity.X * duration * 0.5f, -FallMaxMoveX, FallMaxMoveX),
            CameraSize.Wide ? CameraSize.WideBottomOffsetLimit * Gravity.sign / CameraSize.WideHiddenPart * 0.5f : 0);
        Entity.MoveTo(Entity.Position + drift, duration).Eased(Ease.OutSine);
    }
}
