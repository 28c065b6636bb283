namespace Kobbler.Game;

/// <summary>Begins the way home once the switch is off: applies the third checkpoint, and leaves each alien one shot.</summary>
public sealed class Level54CheckpointManual3 : Component
{
    [Authored] PlayerTrigger playerTrigger = null!;
    [Authored] LaserSwitch laserSwitch = null!;
    [Authored] CheckpointManual checkpointManual = null!;
    [Authored] CharacterHealth alienBoxHealth1 = null!;
    [Authored] CharacterHealth alienBoxHealth2 = null!;

    protected override void OnStep()
    {
        if (CheckpointIndex.Current == 2 && !laserSwitch.SwitchedOn && playerTrigger.AllAlivePlayersInside)
        {
            checkpointManual.ApplyCheck();
            LeaveOneShot(alienBoxHealth1);
            LeaveOneShot(alienBoxHealth2);
        }
    }

    static void LeaveOneShot(CharacterHealth alien)
    {
        if (alien is { IsAlive: true, Health: > 1 })
        {
            alien.Health = 1;
        }
    }
}
