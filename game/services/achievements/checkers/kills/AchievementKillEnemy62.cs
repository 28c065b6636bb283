namespace Kobbler.Game;

/// <summary>Achievement 62, beside an object trigger that watches an enemy: the enemy left the trigger alive.</summary>
public sealed class AchievementKillEnemy62 : OnceChecker
{
    [Authored] CharacterHealth? enemyHealth;

    ObjectTrigger? trigger;

    protected override void OnCreate() => trigger = Find<ObjectTrigger>();

    protected override void OnStep()
    {
        if (enemyHealth is { IsAlive: true, Health: > 0 } && trigger is { IsObjectOutside: true })
        {
            UnlockOnce(62);
        }
    }
}
