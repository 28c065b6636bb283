/*
 * A round trip in five states: Moored, Boarding, MoveRight, Landing, MoveLeft, and back to Moored.
 * Checks run on each physics step and send the event that ends their state, while Boarding and
 * Landing end by time. Moor and CastOff undo each other's drag and sound, so each crossing begins
 * with CastOff.
 */
namespace Kobbler.Game;

/// <summary>A ferry on driven gears. It casts off when the ball is aboard, lies at the far bank a while, and comes back.</summary>
public sealed class Level5MotorPlane : Component
{
    const float BoardingTime = 0.25f;
    const float LandingTime = 2.5f;
    const float MooredDrag = 12;

    [Authored] List<HingeJointMotor> gearMotors = [];
    [Authored] float leftLimit;
    [Authored] float rightLimit;
    [Authored] PlayerTrigger passengerTrigger = null!;

    StateMachine fsm = null!;

    public void StartMoveRight() => gearMotors.ForEach(motor => motor.RotateRight());

    public void StartMoveLeft() => gearMotors.ForEach(motor => motor.RotateLeft());

    public void CheckLeftLimit() => SendWhen(Entity.Position.X < leftLimit, "LeftLimitReached");

    public void CheckRightLimit() => SendWhen(Entity.Position.X > rightLimit, "RightLimitReached");

    protected override void OnCreate()
    {
        fsm = Add<StateMachine>();
        fsm.State("Moored").Enter(Moor).Step(CheckPassenger).On("Boarded", "Boarding");
        // Nothing is checked here, so the ferry leaves after the 0.25 seconds even if the ball has
        // got off again. Moor's drag still holds it meanwhile.
        fsm.State("Boarding").After(BoardingTime, "MoveRight");
        fsm.State("MoveRight").Enter(CastOff, StartMoveRight).Step(CheckRightLimit).On("RightLimitReached", "Landing");
        // The way back asks for no passenger: it starts after 2.5 seconds, with the ball or
        // without.
        fsm.State("Landing").Enter(Moor).After(LandingTime, "MoveLeft");
        fsm.State("MoveLeft").Enter(CastOff, StartMoveLeft).Step(CheckLeftLimit).On("LeftLimitReached", "Moored");
    }

    void CheckPassenger() => SendWhen(passengerTrigger.AnyAlivePlayerInside, "Boarded");

    void Moor()
    {
        gearMotors.ForEach(motor => motor.StopRotation());
        // Drag slows the drift of a hull whose gears have stopped. CastOff has to clear it, or the
        // motors would pull against it.
        Get<Body>().Drag = MooredDrag;
        Get<LoopedSound>().SetVolume(0);
    }

    void CastOff()
    {
        Get<Body>().Drag = 0;
        Get<LoopedSound>().SetVolume(1);
    }

    void SendWhen(bool condition, string eventName)
    {
        if (condition)
        {
            fsm.SendEvent(eventName);
        }
    }
}
