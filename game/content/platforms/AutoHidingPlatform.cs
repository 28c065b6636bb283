namespace Kobbler.Game;

/// <summary>A platform that comes out and hides again by itself. It is placed where it hides, whichever way it starts.</summary>
public sealed class AutoHidingPlatform : RailMechanism
{
    [Authored] bool inside;
    [Authored] float delay = 1;

    Timer timer = null!;

    /// <summary>Whether its latest pause was in hiding.</summary>
    public bool Inside => inside;

    protected override void OnCreate()
    {
        base.OnCreate();
        timer = Add<Timer>();
        if (!inside)
        {
            SnapTo(sliderJoint.UpperLimit);
        }

        fsm.State("Choose").Enter(() => fsm.SendEvent(inside ? "MoveUp" : "MoveLow")).On("MoveUp").On("MoveLow");
        fsm.State("MoveUp").Enter(MoveUp).Update(MoveUpUpdate).On("UpReached", "Delay");
        fsm.State("MoveLow").Enter(MoveLow).Update(MoveLowUpdate).On("LowReached", "Delay");
        fsm.State("Delay").Enter(Delay).Update(DelayUpdate).On("DelayFinished", "Choose");
    }

    void MoveUp() => Move(1);

    void MoveUpUpdate() => SendWhen(AtUpperLimit, "UpReached");

    void MoveLow() => Move(-1);

    void MoveLowUpdate() => SendWhen(AtLowerLimit, "LowReached");

    void Delay()
    {
        inside = !inside;
        Move(0);
        body.Simulated = !inside;
        timer.Set(delay);
    }

    void DelayUpdate()
    {
        if (!timer.isRunning)
        {
            timer.TurnOff();
            fsm.SendEvent("DelayFinished");
        }
    }

    void Move(int direction)
    {
        body.Simulated = true;
        sliderJoint.MotorSpeed = motorSpeed * direction;
    }
}
