namespace Kobbler.Game;

/// <summary>Achievement 35, on a bomb box: its blast killed the ball.</summary>
public sealed class AchievementGetKilledByEnemy35 : OnceChecker
{
    protected override void OnEnable() => PlayerBall.KilledByExplosionOfBombBox += OnKilledByExplosionOfBombBox;

    protected override void OnDisable() => PlayerBall.KilledByExplosionOfBombBox -= OnKilledByExplosionOfBombBox;

    void OnKilledByExplosionOfBombBox(Entity bomb)
    {
        if (bomb == Entity)
        {
            UnlockOnce(35);
        }
    }
}
