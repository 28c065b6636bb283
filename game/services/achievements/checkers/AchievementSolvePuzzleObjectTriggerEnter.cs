namespace Kobbler.Game;

/// <summary>Beside an object trigger: solved when the trigger's object is inside.</summary>
public sealed class AchievementSolvePuzzleObjectTriggerEnter : TriggerChecker
{
    ObjectTrigger? trigger;

    protected override void OnCreate() => trigger = Find<ObjectTrigger>();

    protected override void OnStep()
    {
        if (trigger is { IsObjectInside: true })
        {
            Solve();
        }
    }
}
