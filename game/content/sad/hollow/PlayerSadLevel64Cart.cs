namespace Kobbler.Game;

/// <summary>
/// On an ore cart's bed: it has run on without the ball, which is left on a stretch of bare rock with thorns ahead and no
/// cart to come until the attempt starts over. That happens above the long bed, when the cart has gone down into it with
/// the ball still at the station or the start, and on the siding, when it has run on past the siding.
/// </summary>
public sealed class PlayerSadLevel64Cart : PlayerSadDetector
{
    /// <summary>Bare rock with thorns at its right end, and how far on the cart is out of reach from it.</summary>
    readonly record struct Island(int FromCheckpoint, float StartX, float EndX, float GoneX);

    static readonly Island[] Islands =
    [
        // The start and the station, before the bed dives into its trough.
        new(0, -10, 53, 58),

        // The siding under the first slab; its checkpoint walls it off behind.
        new(2, 104.8f, 117, 122),
    ];

    protected override bool IsHopeless
    {
        get
        {
            float cartX = Entity.Position.X;
            foreach (Island island in Islands)
            {
                if (CheckpointIndex.Current >= island.FromCheckpoint && cartX > island.GoneX && AreAllBallsOn(island))
                {
                    return true;
                }
            }

            return false;
        }
    }

    static bool AreAllBallsOn(Island island)
    {
        bool any = false;
        foreach (PlayerBall ball in PlayerBalls.AlivePlayerBalls)
        {
            float x = ball.Entity.Position.X;
            if (x < island.StartX || x > island.EndX)
            {
                return false;
            }

            any = true;
        }

        return any;
    }
}
