namespace Kobbler.Game;

/// <summary>
/// On an ore cart's bed: it has run on past the siding, and left the ball behind on the siding, where thorns lie ahead and
/// no cart comes again until the attempt starts over from the siding's checkpoint.
/// </summary>
public sealed class PlayerSadLevel64Cart : PlayerSadDetector
{
    const int SidingCheckpoint = 2;
    const float SidingStartX = 104.8f;
    const float SidingEndX = 117;

    /// <summary>Far enough on that a ball still on the siding is off the back of the cart.</summary>
    const float GoneX = 122;

    protected override bool IsHopeless =>
        CheckpointIndex.Current >= SidingCheckpoint && Entity.Position.X > GoneX && AreAllBallsOnSiding();

    static bool AreAllBallsOnSiding()
    {
        bool any = false;
        foreach (PlayerBall ball in PlayerBalls.AlivePlayerBalls)
        {
            float x = ball.Entity.Position.X;
            if (x < SidingStartX || x > SidingEndX)
            {
                return false;
            }

            any = true;
        }

        return any;
    }
}
