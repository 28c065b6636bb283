/*
 * At each step in which the enemy is on the ground and not moving, passes a direction to the
 * entity's IEnemyDrop, if it has one; the implementer decides whether to set off, as WoodenBox
 * does only while alive.
 */
namespace Kobbler.Game;

/// <summary>Sends an enemy that has landed and stands still towards the nearest ball, or away from it.</summary>
public sealed class EnemyDrop : Component
{
    [Authored] bool followPlayer;
    IEnemyDrop? enemyDrop;
    BodyCollision bodyCollision = null!;
    EnemyMove enemyMove = null!;

    public int GetDropDirection()
    {
        // Offsets of -3 and 5 leave -3, so a follower gets -1 and the other kind 1. With no ball
        // alive, infinity stays and counts as right.
        float nearest = float.PositiveInfinity;
        foreach (PlayerBall ball in PlayerBalls.AlivePlayerBalls)
        {
            float offset = ball.Entity.Position.X - Entity.Position.X;
            nearest = MathF.Abs(offset) < MathF.Abs(nearest) ? offset : nearest;
        }

        int playerDirection = nearest < 0 ? -1 : 1;
        return followPlayer ? playerDirection : -playerDirection;
    }

    protected override void OnCreate()
    {
        enemyDrop = Find<IEnemyDrop>();
        bodyCollision = Get<BodyCollision>();
        enemyMove = Get<EnemyMove>();
    }

    protected override void OnStep()
    {
        if (!enemyMove.IsMoving && bodyCollision.landed)
        {
            enemyDrop?.ApplyDrop(GetDropDirection());
        }
    }
}
