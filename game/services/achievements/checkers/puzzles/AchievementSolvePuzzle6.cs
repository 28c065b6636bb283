/*
 * Follows each player separately: the trigger's static event brings the player and zone ids, which
 * are checked against the zone expected next.
 */
namespace Kobbler.Game;

/// <summary>Achievement 6: zones 0 to 4 of the loop were entered in order.</summary>
public sealed class AchievementSolvePuzzle6 : OnceChecker
{
    const int FinalTriggerId = 4;

    readonly PerPlayer<int> expectedTriggerIndexForEachPlayer = new(0);

    protected override void OnEnable() => AchievementSolvePuzzle6Trigger.PlayerTriggered += OnPlayerTriggered;

    protected override void OnDisable() => AchievementSolvePuzzle6Trigger.PlayerTriggered -= OnPlayerTriggered;

    void OnPlayerTriggered(int playerId, int triggerId)
    {
        int expected = expectedTriggerIndexForEachPlayer[playerId];
        if (triggerId == expected && triggerId >= FinalTriggerId)
        {
            UnlockOnce(6);
        }
        else if (triggerId != expected - 1)
        {
            // Re-entering the last counted zone changes nothing, but a wrong zone restarts the
            // count: 0, 1, 1, 2 leaves 3 expected, while 0, 1, 3 leaves 0.
            expectedTriggerIndexForEachPlayer[playerId] = triggerId == expected ? expected + 1 : 0;
        }
    }
}
