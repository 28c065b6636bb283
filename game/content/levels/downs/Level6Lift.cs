/*
 * The hoist goes round BottomDelay, Boarding, MoveUp, TopDelay and MoveDown. Only the ball's
 * presence starts a rise; the descent follows by time. Pause and Unpause switch motor, drag and
 * sound together, and each move unpauses before it sets its own speed and direction, as up and
 * down share one motor.
 */
namespace Kobbler.Game;

/// <summary>A hoist worked by a gear. It rises when the ball is aboard, rests at the top, and comes down again.</summary>
public sealed class Level6Lift : Component
{
    const float BoardingTime = 0.3f;
    const float TopDelay = 2;
    const float PausedDrag = 10000;

    [Authored] HingeJointMotor gearMotor = null!;
    [Authored] Body gearBody = null!;
    [Authored] Body liftBody = null!;
    [Authored] float moveUpSpeedRad;
    [Authored] float moveDownSpeedRad;
    [Authored] float topLimit;
    [Authored] float bottomLimit;
    [Authored] PlayerTrigger passengerTrigger = null!;

    StateMachine fsm = null!;

    public void StartMoveUp()
    {
        Unpause();
        // The field is in radians and SetSpeed is given degrees, so 2 becomes about 114.6. It is
        // set on each move, because the last descent left its own speed on the motor.
        gearMotor.SetSpeed(float.RadiansToDegrees(moveUpSpeedRad));
        gearMotor.RotateRight();
    }

    public void StartMoveDown()
    {
        Unpause();
        gearMotor.SetSpeed(float.RadiansToDegrees(moveDownSpeedRad));
        gearMotor.RotateLeft();
    }

    public void StartDelay() => Pause();

    public void Pause()
    {
        gearMotor.StopRotation();
        // Both bodies are braked, the gear against turning and the lift against sliding, so that
        // the load does not carry the hoist off while the motor rests.
        gearBody.AngularDrag = liftBody.Drag = PausedDrag;
        Get<LoopedSound>().SetVolume(0);
    }

    public void Unpause()
    {
        gearMotor.RestoreRotation();
        gearBody.AngularDrag = liftBody.Drag = 0;
        Get<LoopedSound>().SetVolume(1);
    }

    /// <summary>
    /// The limit itself does not count: with a limit of 10, a lift at 10 goes on rising, and the
    /// first step that finds it above 10 sends the event.
    /// </summary>
    public void CheckTopLimit() => SendWhen(Entity.Position.Y > topLimit, "TopLimitReached");

    public void CheckBottomLimit() => SendWhen(Entity.Position.Y < bottomLimit, "BottomLimitReached");

    protected override void OnCreate()
    {
        fsm = Add<StateMachine>();
        fsm.State("BottomDelay").Enter(StartDelay).Step(CheckPassenger).On("Boarded", "Boarding");
        // The pause from BottomDelay stays in force here, since only the moves lift it. A ball
        // that leaves during the wait does not call off the rise.
        fsm.State("Boarding").After(BoardingTime, "MoveUp");
        fsm.State("MoveUp").Enter(StartMoveUp).Step(CheckTopLimit).On("TopLimitReached", "TopDelay");
        fsm.State("TopDelay").Enter(StartDelay).After(TopDelay, "MoveDown");
        fsm.State("MoveDown").Enter(StartMoveDown).Step(CheckBottomLimit).On("BottomLimitReached", "BottomDelay");
    }

    void CheckPassenger() => SendWhen(passengerTrigger.AnyAlivePlayerInside, "Boarded");

    void SendWhen(bool condition, string eventName)
    {
        if (condition)
        {
            fsm.SendEvent(eventName);
        }
    }
}
