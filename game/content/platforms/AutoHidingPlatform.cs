namespace Kobbler.Game;

/// <summary>
/// A platform that comes out and hides again by itself. It is placed where it hides, whichever way it starts. One placed
/// <c>asleep</c> keeps still, and solid only if it starts out, until it is woken; it sets off <c>lag</c> seconds later.
/// It pauses <c>delay</c> seconds at either end, or <c>shown</c> seconds out where that is given.
/// </summary>
public sealed class AutoHidingPlatform : RailMechanism
{
    [Authored] bool inside;
    [Authored] float delay = 1;
    [Authored] float shown = -1;
    [Authored] bool asleep;
    [Authored] float lag;

    Timer timer = null!;

    /// <summary>Whether its latest pause was in hiding.</summary>
    public bool Inside => inside;

    /// <summary>Sets off one that sleeps; one that is awake already keeps its rhythm.</summary>
    public void Wake() => fsm.SendEvent("Wake");

    protected override void OnCreate()
    {
        base.OnCreate();
        timer = Add<Timer>();
        if (!inside)
        {
            SnapTo(sliderJoint.UpperLimit);
        }

        if (asleep)
        {
            fsm.State("Asleep").Enter(() => body.Simulated = !inside).On("Wake", "Lag");
            fsm.State("Lag").Enter(() => timer.Set(lag)).Update(LagUpdate).On("Lagged", "Choose");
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
        timer.Set(!inside && shown >= 0 ? shown : delay);
    }

    void LagUpdate()
    {
        if (!timer.isRunning)
        {
            timer.TurnOff();
            fsm.SendEvent("Lagged");
        }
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
