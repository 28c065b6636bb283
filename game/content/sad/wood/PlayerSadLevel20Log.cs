namespace Kobbler.Game;

/// <summary>A log has drifted off down its race without the ball, which is left behind on the bank it set off from.</summary>
public sealed class PlayerSadLevel20Log : PlayerSadDetector
{
    [Authored] Entity log = null!;

    /// <summary>Past this x the log can no longer be reached from the bank.</summary>
    [Authored] float outOfReachX;

    /// <summary>The x where that bank ends: a ball beyond it is aboard, or already past the race.</summary>
    [Authored] float bankEndX;

    protected override bool IsHopeless => log.Position.X >= outOfReachX
        && PlayerBalls.AlivePlayerBalls.Count > 0
        && !PlayerBalls.AlivePlayerBalls.Exists(ball => ball.Entity.Position.X > bankEndX);
}
