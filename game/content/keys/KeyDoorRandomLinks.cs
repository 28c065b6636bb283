namespace Kobbler.Game;

/// <summary>Deals the keys that are left among the doors that are left, anew for each attempt.</summary>
public sealed class KeyDoorRandomLinks : Component
{
    [Authored] Key[] keys = null!;
    [Authored] Door[] doors = null!;
    [Authored] KeyDoorLink[] keyDoorLinks = null!;

    /// <summary>The boxes that stand on the first doors.</summary>
    [Authored] Entity[] boomBoxes = [];

    /// <summary>Where each of them is found by an attempt that resumes with its door open.</summary>
    [Authored] Entity[] droppedBoomBoxes = [];

    protected override void OnCreate()
    {
        for (int i = 0; i < boomBoxes.Length; i++)
        {
            if (WasTaken(doors[i].Entity) && !WasTaken(boomBoxes[i]))
            {
                boomBoxes[i].Active = false;
                droppedBoomBoxes[i].Active = true;
            }
        }

        Deal([.. keys.Where(key => !WasTaken(key.Entity))], [.. doors.Where(door => !WasTaken(door.Entity))]);
    }

    static bool WasTaken(Entity entity) => entity.Get<BeforeCheckpointTakenEffect>().IsTakenBeforeCheckpoint;

    void Deal(Key[] keysLeft, Door[] doorsLeft)
    {
        for (int i = 0; i < keysLeft.Length; i++)
        {
            int other = i + Chance.Below(keysLeft.Length - i);
            (keysLeft[i], keysLeft[other]) = (keysLeft[other], keysLeft[i]);
        }

        if (keysLeft.Length != doorsLeft.Length)
        {
            Log.Info("keyIndexes.Count != doorIndexes.Count");
            return;
        }

        for (int i = 0; i < keysLeft.Length; i++)
        {
            keyDoorLinks[i].SetLink(keysLeft[i], doorsLeft[i]);
        }
    }
}
