namespace Kobbler.Game;

/// <summary>On a trigger: solved when a ball enters it.</summary>
public sealed class AchievementSolvePuzzlePlayerTriggerEnter : TriggerChecker
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Tag.IsPlayer(other.Entity))
        {
            Solve();
        }
    }
}
