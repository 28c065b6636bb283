namespace Kobbler.Game;

/// <summary>Lets a loose thing be heard when it hits something, the louder the harder.</summary>
public sealed class Knock : SoundVolume
{
    const float SoftestSpeed = 2.5f;
    const float LoudestSpeed = 10;
    const float ShortestPause = 0.15f;

    [Authored] string soundName = "knock_wood";

    double quietUntil;

    // What settles into place as the level opens makes no noise.
    protected override void OnStart() => quietUntil = Clock.Time + 0.5;

    protected override void OnContactEnter(Collision collision)
    {
        float speed = Math.Abs(Vector2.Dot(collision.RelativeVelocity, collision.Contacts[0].Normal));
        float volume = Maths.InverseLerp(SoftestSpeed, LoudestSpeed, speed) * GetVolume();
        if (volume > 0 && Clock.Time >= quietUntil)
        {
            Audio.Play(soundName, volume);
            quietUntil = Clock.Time + ShortestPause;
        }
    }
}
