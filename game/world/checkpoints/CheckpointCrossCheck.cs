namespace Kobbler.Game;

/// <summary>Notices the ball being anywhere to its right.</summary>
public sealed class CheckpointCrossCheck : CheckpointCheck
{
    protected override void OnUpdate()
    {
        foreach (var ball in PlayerBalls.AlivePlayerBalls)
        {
            IsCheck |= ball.Entity.Position.X > Entity.Position.X && ball.IsCheckAllowed();
        }
    }
}
