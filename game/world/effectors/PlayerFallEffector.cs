namespace Kobbler.Game;

/// <summary>Makes the ball cry out as it drops through.</summary>
public sealed class PlayerFallEffector : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Find<PlayerBall>()?.SendFallEffectEvent();
}
