namespace Kobbler.Game;

/// <summary>Achievement 77: a boom box's thorn killed the ball, anywhere in the level.</summary>
public sealed class AchievementGetKilledInLevel77 : OnceChecker
{
    protected override void OnEnable() => PlayerBall.KilledByBoomThorn += OnKilledByBoomThorn;

    protected override void OnDisable() => PlayerBall.KilledByBoomThorn -= OnKilledByBoomThorn;

    void OnKilledByBoomThorn() => UnlockOnce(77);
}
