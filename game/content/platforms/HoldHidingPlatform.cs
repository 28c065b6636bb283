namespace Kobbler.Game;

/// <summary>A platform that slides out of its hiding place while a button is held.</summary>
public sealed class HoldHidingPlatform : RailMechanism, IHoldMechanism
{
    public float OpenRatio => Maths.Clamp01(sliderJoint.Translation / sliderJoint.UpperLimit);

    public void TryOpen() => fsm.SendEvent("Open");

    public void TryDelay() => fsm.SendEvent("Delay");

    public void TryClose() => fsm.SendEvent("Close");

    protected override void OnCreate()
    {
        base.OnCreate();
        sliderJoint.MotorSpeed = 0;
        sliderJoint.UseMotor = true;
        fsm.State("Close").Enter(Close).On("Open", "Opening");
        fsm.State("Opening").Enter(Opening).Update(OpeningUpdate).On("OpenLimit", "Open").On("Delay");
        fsm.State("Open").Enter(Open).On("Delay");
        fsm.State("Delay").Enter(Delay).On("Open", "Opening").On("Close", "Closing");
        fsm.State("Closing").Enter(Closing).Update(ClosingUpdate).On("CloseLimit", "Close").On("Open", "Opening");
    }

    void Close()
    {
        Rest();
        body.Simulated = false;
    }

    void Opening()
    {
        body.Simulated = true;
        Slide(motorSpeed);
    }

    void OpeningUpdate() => SendWhen(AtUpperLimit, "OpenLimit");

    void Open() => Rest();

    void Delay() => Rest();

    void Closing() => Slide(-motorSpeed);

    void ClosingUpdate() => SendWhen(AtLowerLimit, "CloseLimit");

    void Slide(float speed)
    {
        sliderJoint.MotorSpeed = speed;
        PlayMotorSound("stick_slide");
    }

    void Rest()
    {
        sliderJoint.MotorSpeed = 0;
        StopMotorSound();
    }
}
