/*
 * Plays a sound at a set volume on contact with objectCollider; under onlyFirstCollision the first
 * such contact spends isFirstCollision and silences later ones, while contacts with other
 * colliders leave it unspent.
 */
namespace Kobbler.Game;

/// <summary>Sounds when its body runs into one particular collider.</summary>
public sealed class ObjectCollisionSound : Component
{
    [Authored] Collider? objectCollider;
    [Authored] string soundName = null!;
    [Authored] float soundVolume = 1;
    [Authored] bool onlyFirstCollision;

    bool isFirstCollision = true;

    protected override void OnContactEnter(Collision collision)
    {
        if (collision.Other == objectCollider && (isFirstCollision || !onlyFirstCollision))
        {
            Audio.Play(soundName, soundVolume);
            isFirstCollision = false;
        }
    }
}
