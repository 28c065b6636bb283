/*
 * Carries one bullet from launch to its shrinking end. OnCreate sets it moving, and a touch or a
 * call to KillBullet leads to KillAnimation, which destroys the entity once the sprite has shrunk
 * away.
 */
namespace Kobbler.Game;

/// <summary>Flies straight along its own x axis, and ends on the first solid thing that it touches.</summary>
public sealed class EmitterBullet : Component
{
    const float KillDuration = 0.1f;
    const float Spin = -60;
    const float DyingSpeed = 1.5f;

    [Authored] float velocity;
    [Authored] Entity spriteTransform = null!;
    [Authored] ClipPlayer? startAnimation;
    Body body = null!;
    bool killed;

    public void KillBullet()
    {
        if (!killed)
        {
            KillAnimation();
        }
    }

    protected override void OnCreate()
    {
        body = Get<Body>();
        // The rotation is read only here, so whoever spawns the bullet must have turned it by now.
        body.Velocity = Maths.Direction(Entity.Rotation) * velocity;
        body.AngularVelocity = Spin;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || killed)
        {
            return;
        }

        if (Tag.IsPlayer(other.Entity) || Tag.IsEnemy(other.Entity) || Tag.IsBoomThorn(other.Entity))
        {
            other.Entity.Send("ApplyEmitterBullet");
        }

        KillAnimation();
    }

    void KillAnimation()
    {
        startAnimation?.Stop();
        body.LimitSpeed(DyingSpeed);
        body.AngularVelocity = 0;
        spriteTransform.ScaleTo(0, KillDuration).Eased(Ease.Linear).OnComplete(Entity.Destroy);
        // Contacts can still arrive while the sprite shrinks; both callers check this flag, so a
        // target is not hit twice.
        killed = true;
    }
}
