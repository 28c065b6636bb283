namespace Kobbler.Game;

/// <summary>A zone with a speed limit.</summary>
public sealed class PlayerVelocityLimitEffector : Component
{
    [Authored] float velocityLimit;

    protected override void OnTriggerStay(Collider other) => other.Body?.Velocity = other.Body.Velocity.Limited(velocityLimit);
}
