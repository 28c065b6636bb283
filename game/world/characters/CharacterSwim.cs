namespace Kobbler.Game;

/// <summary>Decides when a character has gone under. The origin of a water zone marks its surface.</summary>
public sealed class CharacterSwim : Component
{
    ICharacterSwim? characterSwim;

    public static event Action PlayerSwim = delegate { };

    /// <summary>The water that the character sank in, at whose surface its bubbles end.</summary>
    public Collider? BubblesCollider { get; private set; }

    /// <summary>Makes the character bubble from a point on it.</summary>
    public Particles StartBubbles(Prefab template, Vector2 localPosition)
    {
        Particles bubbles = template.Spawn(Entity.ToWorld(localPosition), Entity).Get<Particles>();
        bubbles.Surface = BubblesCollider?.Entity.Position.Y ?? float.PositiveInfinity;
        return bubbles;
    }

    protected override void OnCreate() => characterSwim = Entity.Find<ICharacterSwim>();

    protected override void OnTriggerStay(Collider other)
    {
        if (Tag.IsWater(other.Entity) && characterSwim?.IsSwimAllowed() == true && Entity.Position.Y < other.Entity.Position.Y)
        {
            if (Tag.IsPlayer(Entity))
            {
                PlayerSwim();
            }

            BubblesCollider = other;
            characterSwim.ApplySwim();
        }
    }
}
