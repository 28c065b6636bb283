/*
 * A bomb box gets its boom effect before it is destroyed like other things, while a ball is killed
 * through PlayerBall instead.
 */
namespace Kobbler.Game;

/// <summary>Does away with whatever enters.</summary>
public sealed class DestroyEffector : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Tag.IsBombBox(other.Entity.Tag))
        {
            BombBox.BoomEffectOnDestroy(other.Entity);
        }

        if (Tag.IsPlayer(other.Entity))
        {
            other.Get<PlayerBall>().ManuallyKill();
        }
        else
        {
            other.Entity.Destroy();
        }
    }
}
