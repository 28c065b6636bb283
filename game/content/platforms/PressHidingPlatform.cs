/*
 * Goes one way through Inside, Moving and Outside; only Inside answers Move, so a second call has
 * no transition to take.
 */
namespace Kobbler.Game;

/// <summary>A platform that slides out once, for good.</summary>
public sealed class PressHidingPlatform : RailMechanism
{
    public void Move() => fsm.SendEvent("Move");

    protected override void OnCreate()
    {
        base.OnCreate();
        fsm.State("Inside").On("Move", "Moving");
        fsm.State("Moving").Enter(Moving).Update(MovingUpdate).On("Moved", "Outside");
        fsm.State("Outside").Enter(Outside);
    }

    void Moving()
    {
        body.Simulated = true;
        // The joint keeps its own speed and sign, which must point to the upper limit, or Moved is
        // never sent.
        sliderJoint.UseMotor = true;
        PlayMotorSound("stick_slide");
    }

    void MovingUpdate() => SendWhen(AtUpperLimit, "Moved");

    void Outside()
    {
        sliderJoint.UseMotor = false;
        body.Type = BodyType.Static;
        StopMotorSound();
    }
}
