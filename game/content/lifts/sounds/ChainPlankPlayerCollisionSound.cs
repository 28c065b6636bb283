namespace Kobbler.Game;

/// <summary>Clanks when the ball hits a hung plank, the louder the harder it lands on top.</summary>
public sealed class ChainPlankPlayerCollisionSound : Component
{
    const float MinVelocity = 1.5f;
    const float MaxVelocity = 9.5f;
    const float MinVolume = 0.5f;
    const float MaxVolume = 1;

    protected override void OnContactEnter(Collision collision)
    {
        float speed = Math.Abs(collision.RelativeVelocity.Y);
        if (collision.Enabled && Tag.IsPlayer(collision.OtherEntity) && speed > MinVelocity)
        {
            bool isOnTop = Get<BodyCollision>().topPlayerCollision;
            Audio.Play("chain", isOnTop ? Math.Clamp(speed / MaxVelocity, MinVolume, MaxVolume) : MinVolume);
        }
    }
}
