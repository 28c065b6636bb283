/*
 * Keeps the latest answer to whether a ball is in sight, for others to read. Activate starts the
 * Watch routine, which calls ForceVisionUpdate every 0.075 seconds; others may call it between
 * looks, and See stores each result. Each authored flag that is switched on adds a condition, and
 * all of those have to hold.
 */
namespace Kobbler.Game;

/// <summary>Looks out for the ball, a dozen times a second, while it is activated.</summary>
public sealed class EnemyVision : Component
{
    const float VisionUpdateTime = 0.075f;
    const float VisionDistance = 10;

    static readonly LayerMask SightMask = new(~LayerMask.Of("Clutter").Bits);

    readonly RayHit[] rayHit = new RayHit[2];
    [Authored] bool isEnemyVisibleRequired;
    [Authored] bool isEnemyLandedRequired;
    [Authored] bool isVisibleByDistanceRequired;
    [Authored] bool isVisibleByHeightRequired;
    [Authored] bool isVisibleByMovingDirectrionRequired;
    [Authored] bool isVisibleByRayRequired;
    [Authored] float visionHeightOffset;
    bool isActive;

    /// <summary>While false, the enemy sees nothing.</summary>
    public bool IsEnabled { get; set; } = true;

    public bool IsVisible => VisibleDirection != 0;

    /// <summary>The side on which the ball is seen, or 0.</summary>
    public int VisibleDirection { get; private set; }

    public PlayerBall? VisiblePlayerBall { get; private set; }

    /// <summary>
    /// Fetched at first use, so an enemy whose flags never ask for one of these components can do
    /// without it.
    /// </summary>
    CameraVisionTarget cameraVisionTarget => field ??= Get<CameraVisionTarget>();
    BodyCollision bodyCollision => field ??= Get<BodyCollision>();
    EnemyMove enemyMove => field ??= Get<EnemyMove>();

    public void Activate()
    {
        if (!isActive)
        {
            isActive = true;
            Run(Watch());
        }
    }

    public void Deactivate()
    {
        isActive = false;
        StopRoutines();
        // Without this, IsVisible would keep its last answer for as long as the watch is off.
        See(null);
    }

    /// <summary>
    /// While inactive or disabled this clears the sight instead of looking, so a late call from an
    /// event cannot bring it back.
    /// </summary>
    public void ForceVisionUpdate() => See(IsEnabled && isActive ? FindBall() : null);

    IEnumerable<Wait> Watch()
    {
        while (isActive)
        {
            ForceVisionUpdate();
            yield return Wait.Seconds(VisionUpdateTime);
        }
    }

    void See(PlayerBall? ball)
    {
        VisiblePlayerBall = ball;
        VisibleDirection = ball == null ? 0 : ball.Entity.Position.X > Entity.Position.X ? 1 : -1;
    }

    PlayerBall? FindBall()
    {
        if ((isEnemyVisibleRequired && !cameraVisionTarget.IsVisible()) || (isEnemyLandedRequired && !bodyCollision.landed))
        {
            return null;
        }

        // The first ball that passes is taken, which need not be the nearest.
        foreach (PlayerBall ball in PlayerBalls.AlivePlayerBalls)
        {
            if (Sees(ball))
            {
                return ball;
            }
        }

        return null;
    }

    bool Sees(PlayerBall ball)
    {
        Vector2 offset = ball.Entity.Position - Entity.Position;
        // The direction test goes by sign: offset -3 for an enemy walking with -1 gives 3 and
        // passes, offset 3 gives -3 and fails. A standing enemy sees both ways.
        return ball.IsEnemyVisionAllowed()
            && (!isVisibleByDistanceRequired || MathF.Abs(offset.X) < VisionDistance)
            && (!isVisibleByHeightRequired || MathF.Abs(offset.Y) < visionHeightOffset)
            && (!isVisibleByMovingDirectrionRequired || !enemyMove.IsMoving || offset.X * enemyMove.MoveDirection > 0)
            && (!isVisibleByRayRequired || HasClearView(ball, offset));
    }

    // The first hit is the enemy itself. Loose clutter is too small to hide behind.
    bool HasClearView(PlayerBall ball, Vector2 offset) =>
        Physics.Raycast(Entity.Position, offset, offset.Length(), rayHit, SightMask) == 2 && rayHit[1].Collider.Entity == ball.Entity;
}
