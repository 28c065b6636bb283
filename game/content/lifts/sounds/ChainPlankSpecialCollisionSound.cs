namespace Kobbler.Game;

/// <summary>Clanks when anything hits a hung plank.</summary>
public sealed class ChainPlankSpecialCollisionSound : ChainPlankSpecialSound
{
    protected override void OnContactEnter(Collision collision) => Clank(collision.RelativeVelocity.Length());
}
