/*
 * Passes a touched star on to TakeStar only in the Alive state, so a dying or still arriving ball
 * takes none.
 */
namespace Kobbler.Game;

/// <summary>Takes the stars that a living ball touches.</summary>
public sealed class PlayerStar : Component
{
    PlayerBall playerBall = null!;

    protected override void OnCreate() => playerBall = Entity.Get<PlayerBall>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Tag.IsStar(other.Entity) && playerBall.IsStarAllowed())
        {
            other.Entity.Get<Star>().TakeStar();
        }
    }
}
