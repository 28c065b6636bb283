/*
 * Contact with a conveyor strip picks the effector whose speed OnStep pushes towards, while
 * trigger overlap only tells the entity's IConveyorEffect, if it has one, that a ride starts or
 * ends.
 */
namespace Kobbler.Game;

/// <summary>Helps a body up to the speed of the conveyor that it touches.</summary>
public sealed class ConveyorEffect : Component
{
    Body body = null!;
    ConveyorEffector? conveyorEffector;
    IConveyorEffect? conveyorEffect;

    /// <summary>Set by the body's owner while it lets itself be carried.</summary>
    public bool IsSticked { get; set; }

    /// <summary>
    /// Zero when no conveyor is touched, which makes the test in OnStep false.
    /// </summary>
    public float Speed => conveyorEffector?.Speed ?? 0;

    protected override void OnCreate()
    {
        body = Entity.Get<Body>();
        conveyorEffect = Entity.Find<IConveyorEffect>();
    }

    protected override void OnStep()
    {
        // Multiplying by the sign measures velocity along the belt: at speed -3 a body moving at 1
        // gives -1, below 3, and is pushed left. A body already faster than the belt isn't held
        // back.
        if (MathF.Sign(Speed) * body.Velocity.X < MathF.Abs(Speed))
        {
            body.AddForce(new Vector2(Speed * body.Mass, 0));
        }
    }

    protected override void OnContactEnter(Collision collision)
    {
        if (Tag.IsConveyorEffector(collision.OtherEntity))
        {
            conveyorEffector = collision.OtherEntity.Find<ConveyorEffector>();
        }
    }

    protected override void OnContactExit(Collision collision)
    {
        if (Tag.IsConveyorEffector(collision.OtherEntity))
        {
            conveyorEffector = null;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Tag.IsConveyorEffector(other.Entity))
        {
            conveyorEffect?.ConveyorEffectStart();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Tag.IsConveyorEffector(other.Entity))
        {
            conveyorEffect?.ConveyorEffectFinish();
        }
    }
}
