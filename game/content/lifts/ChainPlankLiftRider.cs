namespace Kobbler.Game;

/// <summary>Lets a ball on a chain lift work it: the lift climbs while the ball rides, and sinks once it is left.</summary>
public sealed class ChainPlankLiftRider : Component
{
    [Authored] ChainPlankLift chainPlankLift = null!;

    /// <summary>The room just above the plank's top.</summary>
    [Authored] PlayerTrigger playerTrigger = null!;

    bool riding;

    protected override void OnStep()
    {
        bool inside = playerTrigger.AnyAlivePlayerInside;
        if (inside == riding)
        {
            return;
        }

        riding = inside;
        if (riding)
        {
            chainPlankLift.SendHoldEvent();
        }
        else
        {
            chainPlankLift.SendUnholdEvent();
        }
    }
}
