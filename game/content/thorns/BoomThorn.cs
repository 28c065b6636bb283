namespace Kobbler.Game;

/// <summary>A thorn of a boom box. It flies the way it points, pricks the characters that it meets, and fades.</summary>
public sealed class BoomThorn : Component
{
    const float StartVelocity = 10;
    const float ShotDownTime = 0.1f;

    Body body => field ??= Get<Body>();
    Sprite sprite => field ??= Get<Sprite>();

    public void ApplyEmitterBullet()
    {
        StopRoutines();
        body.Simulated = false;
        Entity.StopTweens();
        sprite.FadeTo(0, ShotDownTime).OnComplete(Entity.Destroy);
    }

    protected override void OnStart() => Run(Live());

    protected override void OnContactEnter(Collision collision)
    {
        if (Tag.IsPlayer(collision.OtherEntity) || Tag.IsEnemy(collision.OtherEntity))
        {
            collision.OtherEntity.Send("ApplyBoomThorn");
        }
    }

    IEnumerable<Wait> Live()
    {
        body.Velocity = Vector2.UnitY.Rotated(Entity.Rotation) * StartVelocity;
        yield return Wait.Seconds(0.1f);

        // By now it is clear of the others.
        Entity.Layer = Entity.DefaultLayer;
        yield return Wait.Seconds(1.8f);

        sprite.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.25f);

        Get<Collider>().IsTrigger = true;
        yield return Wait.Seconds(0.25f);

        Entity.Destroy();
    }
}
