/*
 * On each step compares the X of the living balls with the cargo's, as long as Done is unset and
 * the cargo exists.
 */
namespace Kobbler.Game;

/// <summary>Achievement 75: the ball got well behind the cargo before that reached the end of its run.</summary>
public sealed class AchievementSolvePuzzle75 : OnceChecker
{
    const float EndOfRunX = 35;
    const float Lead = 3;

    [Authored] Entity? cargoTransform;

    readonly PerPlayer<bool> playerBallAllowed = new(true);

    protected override void OnStart() => playerBallAllowed[2] = PlayerMode.PlayerCount > 1;

    protected override void OnEnable() => PlayerBall.PlayerBallKilled += OnPlayerBallKilled;

    protected override void OnDisable() => PlayerBall.PlayerBallKilled -= OnPlayerBallKilled;

    protected override void OnStep()
    {
        if (Done || cargoTransform is not { IsAlive: true })
        {
            return;
        }

        float cargoX = cargoTransform.Position.X;
        foreach (PlayerBall ball in PlayerBalls.AlivePlayerBalls)
        {
            // The gap must exceed 3: with the cargo at 20, a ball at 16.5 unlocks and one at 17
            // does not.
            if (playerBallAllowed[ball.PlayerId] && cargoX - ball.Entity.Position.X > Lead)
            {
                UnlockOnce(75);
            }
        }

        // Tested after the balls, so the step in which the cargo passes 35 can still unlock.
        Done |= cargoX > EndOfRunX;
    }

    /// <summary>
    /// Bars the player, not the ball, so a later ball of the same player does not count either.
    /// </summary>
    void OnPlayerBallKilled(PlayerBall ball) => playerBallAllowed[ball.PlayerId] = false;
}
