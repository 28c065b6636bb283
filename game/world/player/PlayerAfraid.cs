/*
 * Gathers trigger contacts in a flag, which OnStep compares with the ball's own state, reporting
 * only a difference.
 */
namespace Kobbler.Game;

/// <summary>Frightens the ball while it is in a fright zone.</summary>
public sealed class PlayerAfraid : Component
{
    PlayerBall playerBall = null!;
    bool afraidEffect;

    protected override void OnCreate() => playerBall = Entity.Get<PlayerBall>();

    protected override void OnStep()
    {
        if (afraidEffect != playerBall.IsAfraidByEffector)
        {
            playerBall.OnPlayerAfraidByEffector(afraidEffect);
        }

        // Contacts must set it afresh each step, or the fright would never end.
        afraidEffect = false;
    }

    protected override void OnTriggerStay(Collider other) =>
        afraidEffect |= Tag.IsAfraidEffector(other.Entity) && playerBall.IsAfraidAllowed();
}
