/*
 * Four states pass the barrel round in a loop, after Start has picked the first direction. A
 * turning state moves the barrel on each update until it passes its limit; a limit state then
 * waits out the pause and hands over to the other turn. Speed and limits are in degrees, against
 * the barrel's local rotation.
 */
namespace Kobbler.Game;

/// <summary>Swings a turret's barrel to and fro between two angles, with a rest at each.</summary>
public sealed class LaserTurretWithAutoRotation : Component
{
    [Authored] Entity barrelTransform = null!;
    [Authored] float rotationSpeed = 30;
    [Authored] float positiveLimit;
    [Authored] float negativeLimit;
    [Authored] bool positiveStartDirection;
    [Authored] float pause = 0.5f;
    StateMachine fsm = null!;

    float barrelRotation
    {
        get => Maths.AngleBetween(0, barrelTransform.LocalRotation);
        set => barrelTransform.LocalRotation = value;
    }

    public void StartRotation() => fsm.SendEvent(positiveStartDirection ? "PositiveRotation" : "NegativeRotation");

    protected override void OnCreate()
    {
        fsm = Add<StateMachine>();
        fsm.State("Start").Enter(StartRotation).On("PositiveRotation").On("NegativeRotation");
        fsm.State("PositiveRotation").Update(PositiveRotationUpdate).On("PositiveLimit");
        fsm.State("PositiveLimit").After(pause, "NegativeRotation");
        fsm.State("NegativeRotation").Update(NegativeRotationUpdate).On("NegativeLimit");
        fsm.State("NegativeLimit").After(pause, "PositiveRotation");
    }

    void PositiveRotationUpdate()
    {
        float rotation = barrelRotation + rotationSpeed * Clock.Delta;
        // The barrel is held to the limit, but the test below uses the angle before that. From
        // 44.8 with a limit of 45, a step of 0.5 gives 45.3: the barrel stops at 45 and the event
        // goes out.
        barrelRotation = Math.Min(rotation, positiveLimit);
        if (rotation > positiveLimit)
        {
            fsm.SendEvent("PositiveLimit");
        }
    }

    void NegativeRotationUpdate()
    {
        float rotation = barrelRotation - rotationSpeed * Clock.Delta;
        barrelRotation = Math.Max(rotation, negativeLimit);
        if (rotation < negativeLimit)
        {
            fsm.SendEvent("NegativeLimit");
        }
    }
}
