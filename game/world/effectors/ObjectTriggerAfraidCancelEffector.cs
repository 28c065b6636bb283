namespace Kobbler.Game;

/// <summary>Takes the ball's fright away while an object is in its place, such as a plank across the gap.</summary>
[Order(Order.Default - 1)]
public sealed class ObjectTriggerAfraidCancelEffector : Component
{
    [Authored] ObjectTrigger objectTrigger = null!;

    protected override void OnStep() => PlayerBalls.IsAfraidCancelEffect |= objectTrigger.IsObjectInside;
}
