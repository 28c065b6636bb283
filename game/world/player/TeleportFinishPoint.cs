namespace Kobbler.Game;

/// <summary>An exit that swallows the ball.</summary>
public sealed class TeleportFinishPoint : Component
{
    const float SoundDelay = 1;
    const float PassDelay = 1.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        // A ball that drowned or fell on its way in is not sent on, and its death keeps its own delay.
        if (other.Entity.Find<PlayerBall>() is { IsAliveState: true } ball)
        {
            ball.SetTeleportFinish(Entity.Position);
            After(SoundDelay, () => Audio.Play("new_level"));
            LevelDelay.Override(PassDelay);
            GameManager.SendEvent("LevelPassed");
        }
    }
}
