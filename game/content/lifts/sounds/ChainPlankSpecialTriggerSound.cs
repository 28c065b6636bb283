namespace Kobbler.Game;

/// <summary>Clanks when a body, such as a swinging plank, enters its trigger.</summary>
public sealed class ChainPlankSpecialTriggerSound : ChainPlankSpecialSound
{
    protected override void OnTriggerEnter(Collider other) => Clank(other.Body?.Velocity.Length() ?? 0);
}
