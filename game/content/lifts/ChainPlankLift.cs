namespace Kobbler.Game;

/// <summary>A chain lift that climbs while its button is held, and sinks when it is let go.</summary>
public sealed class ChainPlankLift : ChainPlankDrive
{
    [Authored] float unholdAcceleration;
    [Authored] float holdAcceleration;

    /// <summary>A ball in here hears the chain take up the change.</summary>
    [Authored] PlayerTrigger? playSoundOnStopPlayerTrigger;

    public void SendHoldEvent() => fsm.SendEvent("Hold");

    public void SendUnholdEvent() => fsm.SendEvent("Unhold");

    protected override void OnCreate()
    {
        base.OnCreate();
        fsm.State("AfterUnhold").Enter(Halt).On("Hold");
        fsm.State("Hold").Enter(Clank).Step(HoldingUpdate).On("Unhold").On("Stop", "AfterHold");
        fsm.State("AfterHold").Enter(Halt).On("Unhold");
        fsm.State("Unhold").Enter(Clank).Step(UnholdingUpdate).On("Hold").On("Stop", "AfterUnhold");
    }

    void Clank()
    {
        if (playSoundOnStopPlayerTrigger is { AnyAlivePlayerInside: true })
        {
            Audio.Play("chain");
        }
    }

    void HoldingUpdate()
    {
        Accelerate(holdAcceleration);
        SendWhen(AtUpperLimit, "Stop");
    }

    void UnholdingUpdate()
    {
        Accelerate(-unholdAcceleration);
        SendWhen(AtLowerLimit, "Stop");
    }

    void Halt() => MotorSpeed = 0;
}
