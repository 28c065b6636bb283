namespace Kobbler.Game;

/// <summary>A zone in which a jump has the same speed however the ground moves, as on a lift or a swing.</summary>
public sealed class PlayerVelocityJumpEffector : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Find<BodyJump>()?.UseVelocityJump();

    protected override void OnTriggerExit(Collider other) => other.Find<BodyJump>()?.UseImpulseJump();
}
