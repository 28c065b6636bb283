/*
 * Each step moves the pattern by the speed of the ConveyorEffector among its parents, and jumps it
 * back by one scaled repeat once the anchor on the side it runs towards passes the mask's edge.
 */
namespace Kobbler.Game;

/// <summary>Scrolls a conveyor's pattern behind its mask, and takes it back by whole repeats before it runs out.</summary>
public sealed class ConveyorBelt : Component
{
    const float TransferDistance = 19.7f;

    [Authored] Mask? conveyorBeltMask;
    [Authored] Entity leftPartAnchor = null!;
    [Authored] Entity rightPartAnchor = null!;

    ConveyorEffector? conveyorEffector;
    float scaledTransferDistance;
    float leftLimit;
    float rightLimit;

    protected override void OnCreate()
    {
        conveyorEffector = Entity.FindInParents<ConveyorEffector>();
        if (conveyorEffector is null || conveyorBeltMask is null)
        {
            Log.Info("ConveyorBelt should has ConveyorEffector and ConveyorBeltMask to work!");
            // Disabling keeps OnStep, which takes the effector to be present, from running.
            Enabled = false;
            return;
        }

        // At a local scale of 0.5 the repeat is 9.85.
        scaledTransferDistance = Entity.LocalScale.X * TransferDistance;
        // Both limits are world positions read once, so the mask must stay where it was at
        // creation.
        leftLimit = conveyorBeltMask.Entity.ToWorld(conveyorBeltMask.Offset - conveyorBeltMask.Size / 2).X;
        rightLimit = conveyorBeltMask.Entity.ToWorld(conveyorBeltMask.Offset + conveyorBeltMask.Size / 2).X;
    }

    protected override void OnStep()
    {
        float speed = conveyorEffector!.Speed;
        Shift(speed * Clock.Step);
        if (speed > 0 && rightPartAnchor.Position.X > rightLimit)
        {
            Shift(-scaledTransferDistance);
        }
        else if (speed < 0 && leftPartAnchor.Position.X < leftLimit)
        {
            Shift(scaledTransferDistance);
        }
    }

    void Shift(float distance) => Entity.LocalPosition += new Vector2(distance, 0);
}
