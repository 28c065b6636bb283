/*
 * Listens for deaths only while enabled, and destroys its own entity when the one that died is the
 * authored trackingObject. Other deaths are ignored.
 */
namespace Kobbler.Game;

/// <summary>Goes when a certain character dies.</summary>
public sealed class DestroyOnCharacterKilled : Component
{
    [Authored] Entity? trackingObject;

    protected override void OnEnable() => CharacterHealth.CharacterKilled += OnCharacterKilled;

    protected override void OnDisable() => CharacterHealth.CharacterKilled -= OnCharacterKilled;

    void OnCharacterKilled(Entity character)
    {
        if (character == trackingObject)
        {
            Entity.Destroy();
        }
    }
}
