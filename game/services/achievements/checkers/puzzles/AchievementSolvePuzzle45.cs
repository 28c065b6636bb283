/*
 * Counts each player's jumps while the ball is inside the trigger, and judges them as it leaves.
 */
namespace Kobbler.Game;

/// <summary>Achievement 45, on a trigger: the ball jumped twice inside it, and left it alive to the right.</summary>
public sealed class AchievementSolvePuzzle45 : OnceChecker
{
    readonly PerPlayer<bool> playerInside = new(false);
    /// <summary>
    /// Leaving does not reset the count, so one jump on each of two visits makes 2.
    /// </summary>
    readonly PerPlayer<int> playerJumps = new(0);

    /// <summary>
    /// Only PlayerJumped is heard here; PlayerDoubleJumped adds nothing by itself.
    /// </summary>
    protected override void OnEnable() => PlayerJump.PlayerJumped += OnPlayerJumped;

    protected override void OnDisable() => PlayerJump.PlayerJumped -= OnPlayerJumped;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Find<PlayerBall>() is { } ball)
        {
            playerInside[ball.PlayerId] = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Entity.Find<PlayerBall>() is not { } ball)
        {
            return;
        }

        playerInside[ball.PlayerId] = false;
        // Right means a larger X than the trigger's own position; leaving to the left unlocks
        // nothing, however many jumps were made.
        if (ball.IsAliveState && ball.Entity.Position.X > Entity.Position.X && playerJumps[ball.PlayerId] >= 2)
        {
            UnlockOnce(45);
        }
    }

    void OnPlayerJumped(int playerId)
    {
        if (playerInside[playerId])
        {
            playerJumps[playerId]++;
        }
    }
}
