/*
 * Runs a loop of MoveUp, UpDelay, MoveLow and LowDelay, in which each state sets the joint's motor
 * speed on entry. Two deciding states come first: they send True or False at once, to pick an
 * optional first pause and then the direction. The loop never returns to them.
 */
namespace Kobbler.Game;

/// <summary>A beam that shuttles between the ends of its rail. It runs against the angle that its joint is given.</summary>
public sealed class MoveBalk : RailMechanism
{
    const float LimitOffset = 0.1666667f;

    [Authored] bool startWithDelay;
    [Authored] bool startWithMoveUp = true;

    /// <summary>Seconds of rest at each end.</summary>
    [Authored] float pause = 1;

    public float MotorSpeed
    {
        get => sliderJoint.MotorSpeed;
        set => sliderJoint.MotorSpeed = value;
    }

    /// <summary>
    /// Counts only if called before the StartWithMoveUp state is entered, since the loop does not
    /// read the flag again.
    /// </summary>
    public void SwitchStartMove() => startWithMoveUp = !startWithMoveUp;

    protected override void OnCreate()
    {
        base.OnCreate();
        sliderJoint.Angle += 180;
        fsm.State("StartWithDelay").Enter(StartWithDelay).On("True", "FirstDelay").On("False", "StartWithMoveUp");
        fsm.State("FirstDelay").Enter(Delay).After(pause, "StartWithMoveUp");
        fsm.State("StartWithMoveUp").Enter(StartWithMoveUp).On("True", "MoveUp").On("False", "MoveLow");
        fsm.State("MoveUp").Enter(MoveUp).Step(MovingUp).On("LimitReached", "UpDelay");
        fsm.State("UpDelay").Enter(Delay).After(pause, "MoveLow");
        fsm.State("MoveLow").Enter(MoveLow).Step(MovingLow).On("LimitReached", "LowDelay");
        fsm.State("LowDelay").Enter(Delay).After(pause, "MoveUp");
    }

    void StartWithDelay() => fsm.SendEvent(startWithDelay ? "True" : "False");

    void StartWithMoveUp() => fsm.SendEvent(startWithMoveUp ? "True" : "False");

    void MoveUp() => MotorSpeed = motorSpeed;

    /// <summary>
    /// With an upper limit of 3 the move ends past about 2.833, so the beam need not reach the
    /// limit itself.
    /// </summary>
    void MovingUp() => SendWhen(sliderJoint.Translation > sliderJoint.UpperLimit - LimitOffset, "LimitReached");

    void MoveLow() => MotorSpeed = -motorSpeed;

    void MovingLow() => SendWhen(sliderJoint.Translation < sliderJoint.LowerLimit + LimitOffset, "LimitReached");

    void Delay() => MotorSpeed = 0;
}
