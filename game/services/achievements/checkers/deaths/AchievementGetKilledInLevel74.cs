namespace Kobbler.Game;

/// <summary>Achievement 74, beside a player trigger: a boom box's thorn killed the ball inside it.</summary>
public sealed class AchievementGetKilledInLevel74 : OnceChecker
{
    protected override void OnEnable() => PlayerBall.KilledByBoomThorn += OnKilledByBoomThorn;

    protected override void OnDisable() => PlayerBall.KilledByBoomThorn -= OnKilledByBoomThorn;

    void OnKilledByBoomThorn()
    {
        if (Find<PlayerTrigger>() is { AnyAlivePlayerInside: true })
        {
            UnlockOnce(74);
        }
    }
}
