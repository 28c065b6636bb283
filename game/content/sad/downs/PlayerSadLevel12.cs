namespace Kobbler.Game;

/// <summary>
/// On the zone where the ball waits for the boulder: it decides once, as soon as every ball is inside, whether the boulder
/// is lost short of its pit, or only slow, in which case it is sent gently on.
/// </summary>
public sealed class PlayerSadLevel12 : PlayerSadDetector
{
    const float PitEdgeX = -10.28166f;
    const float NudgeSpeed = 0.5f;

    [Authored] Body ballBody = null!;

    int staying;
    bool done;

    protected override bool IsHopeless => ballBody.Entity.Position.X < PitEdgeX && ballBody.Velocity.X <= 0;

    protected override void OnStep()
    {
        if (!done && staying == PlayerBalls.AliveCount)
        {
            if (IsHopeless)
            {
                Check();
            }
            else if (ballBody.Entity.Position.X < PitEdgeX)
            {
                ballBody.Velocity = new Vector2(NudgeSpeed, ballBody.Velocity.Y);
            }

            done = true;
        }

        staying = 0;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!done)
        {
            staying++;
        }
    }
}
