namespace Kobbler.Game;

/// <summary>The wagon has rolled away down the river, and left the ball on the dock.</summary>
public sealed class PlayerSadLevel10 : PlayerSadDetector
{
    const float OutOfReachX = -25;
    const float DockEndX = -44;

    [Authored] Body wheelPlaneBody = null!;

    protected override bool IsHopeless => wheelPlaneBody.Entity.Position.X >= OutOfReachX
        && !PlayerBalls.AlivePlayerBalls.Exists(ball => ball.Entity.Position.X > DockEndX);
}
