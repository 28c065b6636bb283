/*
 * Counts the unlockings of the listed green doors and grants the achievement only if the exit door
 * makes the count 1.
 */
namespace Kobbler.Game;

/// <summary>Achievement 76: of the green doors, the exit was the first to be unlocked.</summary>
public sealed class AchievementSolvePuzzle76 : Component
{
    int greenDoorsCounter;

    public Door[] GreenDoors { get; set; } = [];

    /// <summary>One of <see cref="GreenDoors"/>.</summary>
    public Door? GreenExitDoor { get; set; }

    protected override void OnEnable()
    {
        Door.DoorUnlocking += OnDoorUnlocking;
        Checkpoint.CheckpointChecked += OnCheckpointChecked;
    }

    protected override void OnDisable()
    {
        Door.DoorUnlocking -= OnDoorUnlocking;
        Checkpoint.CheckpointChecked -= OnCheckpointChecked;
    }

    void OnDoorUnlocking(Door door)
    {
        // The order of the tests matters: a door outside the list never raises the counter,
        // whereas another green door uses up the 1, so an exit unlocked next makes it 2 and earns
        // nothing.
        if (GreenDoors.Contains(door) && ++greenDoorsCounter == 1 && door == GreenExitDoor)
        {
            AchievementsAndLeaderboard.UnlockAchievement(76);
        }
    }

    void OnCheckpointChecked(int index)
    {
        if (index == 2)
        {
            BeforeCheckpointTakenEffect.OnObjectTaken(Entity);
        }
    }
}
