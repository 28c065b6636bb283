/*
 * The collider's own kind picks the callback that counts, entering for a trigger and contact for a
 * solid, and both lead to Kill.
 */
namespace Kobbler.Game;

/// <summary>A zone, or a solid thing, that is deadly to the ball and to enemies.</summary>
public sealed class CharacterKillEffector : Component
{
    Collider collider = null!;

    public static event Action<Entity> PlayerKilledByKillEffectorObject = _ => { };

    public static event Action PlayerKilledByThornLine = () => { };

    protected override void OnCreate() => collider = Get<Collider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (collider.IsTrigger)
        {
            Kill(other);
        }
    }

    protected override void OnContactEnter(Collision collision)
    {
        if (!collider.IsTrigger)
        {
            Kill(collision.Other);
        }
    }

    void Kill(Collider victim)
    {
        bool isPlayer = Tag.IsPlayer(victim.Entity);
        // A victim's trigger colliders do not count, so a character dies by its solid body alone.
        if (victim.IsTrigger || !(isPlayer || Tag.IsEnemy(victim.Entity)))
        {
            return;
        }

        if (isPlayer)
        {
            PlayerKilledByKillEffectorObject(Entity);
            if (Tag.IsThornLine(Entity))
            {
                PlayerKilledByThornLine();
            }
        }

        // The events come first, so listeners hear of the ball's death before its components react
        // to the message.
        victim.Entity.Send("ApplyKillEffect");
    }
}
