/*
 * Turns on the joint's motor at the first Open and checks for the upper limit in each update; no
 * transition leads out of Opened.
 */
namespace Kobbler.Game;

/// <summary>A door that opens once, for good.</summary>
public sealed class PressSlidingDoor : RailMechanism
{
    public void Open() => fsm.SendEvent("Open");

    protected override void OnCreate()
    {
        base.OnCreate();
        fsm.State("Closed").On("Open", "Opening");
        fsm.State("Opening").Enter(Opening).Update(OpeningUpdate).On("Opened");
        fsm.State("Opened").Enter(Opened);
    }

    static void Opened() => Audio.Play("door_end");

    void Opening()
    {
        // Nothing here turns it off again, so the motor keeps driving the door towards its upper
        // limit.
        sliderJoint.UseMotor = true;
        Audio.Play("door_slide");
    }

    void OpeningUpdate()
    {
        if (AtUpperLimit)
        {
            Audio.Play("door_end");
            fsm.SendEvent("Opened");
        }
    }
}
