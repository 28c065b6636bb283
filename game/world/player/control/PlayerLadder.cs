/*
 * Remembers on which side a touched ladder lies, as 1, -1 or 0 for none, and pushes a landed ball
 * that way each step. PlayerJump reads IsOnLadder and hears the exit event.
 */
namespace Kobbler.Game;

/// <summary>Knows when the ball is at a ladder, and draws it gently against it.</summary>
public sealed class PlayerLadder : Component
{
    Body body = null!;
    BodyCollision bodyCollision = null!;
    int ladderDirection;

    public static event Action<Entity> PlayerLadderExit = delegate { };

    public bool IsOnLadder => ladderDirection != 0;

    protected override void OnCreate()
    {
        body = Entity.Get<Body>();
        bodyCollision = Entity.Get<BodyCollision>();
    }

    protected override void OnStep()
    {
        if (IsOnLadder && bodyCollision.landed)
        {
            // Scaled by mass, so that the acceleration is the same for a ball of any weight.
            body.AddForce(body.Mass * ladderDirection * Vector2.UnitX);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Tag.IsLadder(other.Entity))
        {
            ladderDirection = other.Entity.Position.X > Entity.Position.X ? 1 : -1;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Tag.IsLadder(other.Entity))
        {
            // Cleared first, so that listeners already find IsOnLadder false.
            ladderDirection = 0;
            PlayerLadderExit(Entity);
        }
    }
}
