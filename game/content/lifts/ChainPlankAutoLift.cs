/*
 * Alternates two states, each driving the motor towards one limit and reversing the acceleration
 * within stoppingDistance of it.
 */
namespace Kobbler.Game;

/// <summary>A chain lift that shuttles by itself, braking before each end.</summary>
public sealed class ChainPlankAutoLift : ChainPlankDrive
{
    [Authored] float moveAcceleration;
    [Authored] float stoppingDistance;

    protected override void OnCreate()
    {
        base.OnCreate();
        MotorSpeed = 0;
        fsm.State("PositiveMove").Step(PositiveMoveUpdate).On("ChangeMove", "NegativeMove");
        fsm.State("NegativeMove").Step(NegativeMoveUpdate).On("ChangeMove", "PositiveMove");
    }

    void PositiveMoveUpdate()
    {
        // With an upper limit of 10 and a stoppingDistance of 2, speed gathers below 8 and falls
        // from 8 on.
        Accelerate(sliderJoint.Translation < sliderJoint.UpperLimit - stoppingDistance ? moveAcceleration : -moveAcceleration);
        // Tested after Accelerate, because the motor starts at zero and would otherwise end the
        // leg before moving.
        SendWhen(AtUpperLimit || MotorSpeed <= 0, "ChangeMove");
    }

    void NegativeMoveUpdate()
    {
        Accelerate(sliderJoint.Translation > sliderJoint.LowerLimit + stoppingDistance ? -moveAcceleration : moveAcceleration);
        SendWhen(AtLowerLimit || MotorSpeed >= 0, "ChangeMove");
    }
}
