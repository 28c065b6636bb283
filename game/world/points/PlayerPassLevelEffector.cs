namespace Kobbler.Game;

/// <summary>The ordinary way out of a level.</summary>
public sealed class PlayerPassLevelEffector : Component
{
    public const float PassFitVelocity = 15, MinPassFitTime = 0.5f, MaxPassFitTime = 1;

    /// <summary>Where and how fast a second ball would be drawn to the first at the exit. With one ball they stay unset.</summary>
    public static Vector2 PassFitPosition { get; private set; }

    public static float PassFitTime { get; private set; }

    [Authored] Clip? passClip;
    [Authored] Prefab? puff;

    protected override void OnTriggerEnter(Collider other)
    {
        // The remains of a ball that died just short of the exit do not pass.
        if (other.Find<PlayerBall>() is not { IsAliveState: true } ball)
        {
            return;
        }

        LevelContinue.Activate(ball, null, Entity.Position);
        ball.SendPassEvent();
        Celebrate(ball);
        Audio.Play("new_level");
        GameManager.SendEvent("LevelPassed");
    }

    void Celebrate(PlayerBall ball)
    {
        puff?.Spawn(ball.Entity.Position);
        if (passClip is not null)
        {
            Get<ClipPlayer>().Play(passClip);
        }
    }
}
