/*
 * Each step turns the wheel against the sign of the belt's speed, and leaves it still when no
 * parent has a ConveyorEffector.
 */
namespace Kobbler.Game;

/// <summary>Turns a conveyor's end wheel at the pace of its belt.</summary>
public sealed class ConveyorWheel : Component
{
    const float RotationFactor = 60;

    [Authored] float rotationRatio;
    ConveyorEffector? conveyorEffector;

    protected override void OnCreate() => conveyorEffector = Entity.FindInParents<ConveyorEffector>();

    protected override void OnStep()
    {
        if (conveyorEffector is not null)
        {
            // Ratio 1, speed 2 and a 0.02-second step give 2.4 degrees.
            float turn = rotationRatio * RotationFactor * conveyorEffector.Speed * Clock.Step;
            Entity.LocalRotation = (Entity.LocalRotation - turn) % 360;
        }
    }
}
