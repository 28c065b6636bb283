namespace Kobbler.Game;

/// <summary>All is lost when the ball has got ahead of the great wheel, while the wheel has yet to get going.</summary>
public sealed class PlayerSadLevel65 : PlayerSadDetector
{
    [Authored] Entity wheelTransform = null!;
    [Authored] ObjectTrigger wheelTrigger = null!;

    protected override bool IsHopeless => CheckpointIndex.Current == 0 && wheelTrigger.IsObjectInside && !IsAnyBallBehindWheel();

    // It looks in every frame instead.
    protected override void OnStep()
    {
    }

    protected override void OnUpdate() => Check();

    bool IsAnyBallBehindWheel()
    {
        foreach (PlayerBall ball in PlayerBalls.AlivePlayerBalls)
        {
            if (ball.Entity.Position.X < wheelTransform.Position.X)
            {
                return true;
            }
        }

        return false;
    }
}
