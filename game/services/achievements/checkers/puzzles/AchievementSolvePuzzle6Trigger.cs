namespace Kobbler.Game;

/// <summary>One numbered zone of the loop.</summary>
public sealed class AchievementSolvePuzzle6Trigger : Component
{
    [Authored] int triggerId;

    /// <summary>Carries the player's id and the zone's.</summary>
    public static event Action<int, int> PlayerTriggered = (_, _) => { };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Find<PlayerBall>() is { IsAliveState: true } ball)
        {
            PlayerTriggered(ball.PlayerId, triggerId);
        }
    }
}
