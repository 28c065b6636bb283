namespace Kobbler.Game;

/// <summary>An exit that swallows the ball.</summary>
public sealed class TeleportFinishPoint : Component
{
    const float SoundDelay = 1;
    const float PassDelay = 1.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Find<PlayerBall>() is { } ball)
        {
            ball.SetTeleportFinish(Entity.Position);
            After(SoundDelay, () => Audio.Play("new_level"));
            LevelDelay.Override(PassDelay);
            GameManager.SendEvent("LevelPassed");
        }
    }
}
