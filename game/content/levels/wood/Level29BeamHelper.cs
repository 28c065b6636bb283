namespace Kobbler.Game;

/// <summary>Keeps an object in the level only while the ball is outside a trigger.</summary>
public sealed class Level29BeamHelper : Component
{
    [Authored] PlayerTrigger playerTrigger = null!;
    [Authored] Entity beamTriggerObject = null!;

    protected override void OnStep() => beamTriggerObject.Active = playerTrigger.AllAlivePlayersOutside;
}
