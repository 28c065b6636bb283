namespace Kobbler.Game;

/// <summary>A zone that can be asked whether the ball was inside it in the latest step. With none alive, all answers are no.</summary>
[Order(Order.ClearContacts)]
public sealed class PlayerTrigger : Component
{
    int alivePlayerCount;

    public bool AnyAlivePlayerInside => PlayerBalls.AliveCount > 0 && alivePlayerCount > 0;

    public bool AllAlivePlayersInside => PlayerBalls.AliveCount > 0 && alivePlayerCount >= PlayerBalls.AliveCount;

    public bool AnyAlivePlayerOutside => alivePlayerCount < PlayerBalls.AliveCount;

    public bool AllAlivePlayersOutside => PlayerBalls.AliveCount > 0 && alivePlayerCount == 0;

    public bool IsAlivePlayerCollider(Collider collider) =>
        collider.Find<PlayerBall>() is { } ball && PlayerBalls.AlivePlayerBalls.Contains(ball);

    protected override void OnCreate() => alivePlayerCount = Get<Collider>().Overlapping().Count(IsAlivePlayerCollider);

    protected override void OnStep() => alivePlayerCount = 0;

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other) => alivePlayerCount += IsAlivePlayerCollider(other) ? 1 : 0;
}
