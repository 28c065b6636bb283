namespace Kobbler.Game;

/// <summary>Lets a boom box see only while the ball is in a certain place.</summary>
public sealed class Level69BoomBox : Component
{
    [Authored] PlayerTrigger playerTrigger = null!;

    EnemyVision enemyVision => field ??= Get<EnemyVision>();

    protected override void OnUpdate() => enemyVision.IsEnabled = playerTrigger.AnyAlivePlayerInside;
}
