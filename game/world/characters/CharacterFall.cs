/*
 * While the character is inside a zone tagged as a fall, up or down, it asks its ICharacterFall
 * for leave, raises the event for a ball or an enemy, and then applies the fall.
 */
namespace Kobbler.Game;

/// <summary>Decides when a character has dropped out of the level.</summary>
public sealed class CharacterFall : Component
{
    ICharacterFall? characterFall;
    bool isPlayer;
    bool isEnemy;

    /// <summary>Tells whether the ball fell upwards.</summary>
    public static event Action<bool> PlayerFallen = delegate { };

    public static event Action<Entity> EnemyFallen = delegate { };

    protected override void OnCreate()
    {
        characterFall = Entity.Find<ICharacterFall>();
        isPlayer = Tag.IsPlayer(Entity);
        isEnemy = Tag.IsEnemy(Entity);
    }

    protected override void OnTriggerStay(Collider other)
    {
        bool fallUp = Tag.IsFallUp(other.Entity);
        // Without an ICharacterFall the comparison with true fails too, so the call at the end
        // cannot meet null.
        if (!(fallUp || Tag.IsFall(other.Entity)) || characterFall?.IsFallAllowed(fallUp) != true)
        {
            return;
        }

        if (isPlayer)
        {
            PlayerFallen(fallUp);
        }
        else if (isEnemy)
        {
            EnemyFallen(Entity);
        }

        characterFall.ApplyFall();
    }
}
