namespace Kobbler.Game;

/// <summary>A door that is lifted while a button is held, and later drops by its own weight.</summary>
public sealed class HoldSlidingDoor : RailMechanism, IHoldMechanism
{
    const float ClosedMargin = 0.005f;

    bool startClose = true;

    /// <summary>1 when it has risen two units, whatever its travel.</summary>
    public float OpenRatio => sliderJoint.Translation * 0.5f;

    public void TryOpen()
    {
        if (fsm.IsIn("Open"))
        {
            Audio.Play("door_end");
        }
        else
        {
            fsm.SendEvent("Open");
        }
    }

    public void TryDelay() => fsm.SendEvent("Delay");

    public void TryClose() => fsm.SendEvent("Close");

    protected override void OnCreate()
    {
        base.OnCreate();
        fsm.State("Close").Enter(Close).On("Open", "Opening");
        fsm.State("Opening").Enter(Opening).Update(OpeningUpdate).On("OpenLimit", "Open").On("Delay");
        fsm.State("Open").Enter(Open).On("Delay");
        fsm.State("Delay").Enter(Delay).On("Open", "Opening").On("Close", "Closing");
        fsm.State("Closing").Enter(Closing).Update(ClosingUpdate).On("CloseLimit", "Close").On("Open", "Opening");
    }

    void Close()
    {
        if (!startClose)
        {
            Set(hangs: false, lifts: false);
            Audio.Play("door_end");
        }

        startClose = false;
    }

    void Opening()
    {
        Set(hangs: false, lifts: true);
        PlayMotorSound("door_slide");
    }

    void OpeningUpdate() => SendWhen(AtUpperLimit, "OpenLimit");

    void Open()
    {
        Set(hangs: true, lifts: false);
        Audio.Play("door_end");
    }

    void Delay() => Set(hangs: true, lifts: false);

    void Closing()
    {
        Set(hangs: false, lifts: false);
        PlayMotorSound("door_slide");
    }

    void ClosingUpdate() => SendWhen(sliderJoint.Translation <= sliderJoint.LowerLimit + ClosedMargin, "CloseLimit");

    void Set(bool hangs, bool lifts)
    {
        body.Freeze = hangs ? body.Freeze | Freeze.Y : body.Freeze & ~Freeze.Y;
        sliderJoint.UseMotor = lifts;
        StopMotorSound();
    }
}
