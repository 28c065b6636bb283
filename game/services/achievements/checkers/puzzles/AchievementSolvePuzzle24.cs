/*
 * Combines two facts per player, a stomp with no jump since and a live ball inside the trigger,
 * and checks at each step whether that ball has landed. Events and trigger contacts only set or
 * clear these facts; OnStep alone unlocks.
 */
namespace Kobbler.Game;

/// <summary>Achievement 24, on a trigger: the ball landed inside it after a stomp, with no jump in between.</summary>
public sealed class AchievementSolvePuzzle24 : OnceChecker
{
    /// <summary>
    /// Set by a stomp, and cleared by a jump or by death.
    /// </summary>
    readonly PerPlayer<bool> playerKickJumped = new(false);
    /// <summary>
    /// The ball while it is inside the trigger, otherwise null.
    /// </summary>
    readonly PerPlayer<PlayerBall?> playersReadyForLanding = new(null);

    protected override void OnEnable()
    {
        CharacterKick.PlayerKickedEnemy += OnPlayerKickedEnemy;
        PlayerJump.PlayerJumped += OnPlayerJumped;
        PlayerJump.PlayerDoubleJumped += OnPlayerJumped;
        PlayerBall.PlayerBallKilled += OnPlayerBallKilled;
    }

    protected override void OnDisable()
    {
        CharacterKick.PlayerKickedEnemy -= OnPlayerKickedEnemy;
        PlayerJump.PlayerJumped -= OnPlayerJumped;
        PlayerJump.PlayerDoubleJumped -= OnPlayerJumped;
        PlayerBall.PlayerBallKilled -= OnPlayerBallKilled;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Entities without a PlayerBall, and balls no longer alive, are ignored.
        if (other.Entity.Find<PlayerBall>() is { IsAliveState: true } ball)
        {
            playersReadyForLanding[ball.PlayerId] = ball;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Unlike on entry, the ball need not be alive, so a dead one is cleared too.
        if (other.Entity.Find<PlayerBall>() is { } ball)
        {
            playersReadyForLanding[ball.PlayerId] = null;
        }
    }

    protected override void OnStep()
    {
        if (HasLanded(1) || HasLanded(2))
        {
            UnlockOnce(24);
        }
    }

    /// <summary>
    /// The landing flag must come from a collision with something other than a character, so
    /// touching another enemy is not enough.
    /// </summary>
    bool HasLanded(int playerId) =>
        playerKickJumped[playerId] && playersReadyForLanding[playerId] is { BodyCollision.landedNotCharacterCollision: true };

    void OnPlayerKickedEnemy(Entity player)
    {
        if (player.Find<PlayerBall>() is { IsAliveState: true } ball)
        {
            playerKickJumped[ball.PlayerId] = true;
        }
    }

    void OnPlayerJumped(int playerId) => playerKickJumped[playerId] = false;

    /// <summary>
    /// Clears both facts, so that nothing from before the death can count as a landing afterwards.
    /// </summary>
    void OnPlayerBallKilled(PlayerBall ball)
    {
        playerKickJumped[ball.PlayerId] = false;
        playersReadyForLanding[ball.PlayerId] = null;
    }
}
