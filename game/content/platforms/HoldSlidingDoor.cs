namespace Kobbler.Game;

/// <summary>A door that is lifted while a button is held, later drops by its own weight, and is held shut.</summary>
public sealed class HoldSlidingDoor : HoldRailMechanism
{
    const float ClosedMargin = 0.005f;

    bool startClose = true;

    /// <summary>1 when it has risen two units, whatever its travel.</summary>
    public override float OpenRatio => sliderJoint.Translation * 0.5f;

    public override void TryOpen()
    {
        if (fsm.IsIn("Open"))
        {
            Audio.Play("door_end");
        }
        else
        {
            base.TryOpen();
        }
    }

    // A shut door is held where it is, so that gravity turned upwards does not lift it open.
    protected override void Close()
    {
        Set(hangs: true, lifts: false);
        if (!startClose)
        {
            Audio.Play("door_end");
        }

        startClose = false;
    }

    protected override void Opening()
    {
        Set(hangs: false, lifts: true);
        PlayMotorSound("door_slide");
    }

    protected override void Open()
    {
        Set(hangs: true, lifts: false);
        Audio.Play("door_end");
    }

    protected override void Delay() => Set(hangs: true, lifts: false);

    protected override void Closing()
    {
        Set(hangs: false, lifts: false);
        PlayMotorSound("door_slide");
    }

    protected override void ClosingUpdate() =>
        SendWhen(sliderJoint.Translation <= sliderJoint.LowerLimit + ClosedMargin, "CloseLimit");

    void Set(bool hangs, bool lifts)
    {
        body.Freeze = hangs ? body.Freeze | Freeze.Y : body.Freeze & ~Freeze.Y;
        sliderJoint.UseMotor = lifts;
        StopMotorSound();
    }
}
