/*
 * Copies the target's position, in OnStep through StepTo when physicsTarget is set and otherwise
 * in OnUpdate by writing Position directly.
 */
namespace Kobbler.Game;

/// <summary>Stays where another entity is, without turning with it.</summary>
[Order(Order.Camera)]
public sealed class FollowTransform : Component
{
    [Authored] Entity? targetTransform;
    [Authored] bool physicsTarget;
    [Authored] bool destroyOnTargetDestroy;

    public void SetTarget(Entity target) => targetTransform = target;

    protected override void OnStep()
    {
        if (physicsTarget && HasTarget())
        {
            Entity.StepTo(targetTransform!.Position, Entity.Rotation);
        }
    }

    protected override void OnUpdate()
    {
        if (!physicsTarget && HasTarget())
        {
            Entity.Position = targetTransform!.Position;
        }
    }

    /// <summary>
    /// More than a question: with destroyOnTargetDestroy set, a missing or dead target makes this
    /// destroy its own entity. A target that was never set counts as missing.
    /// </summary>
    bool HasTarget()
    {
        bool exists = targetTransform is { IsAlive: true };
        if (!exists && destroyOnTargetDestroy)
        {
            Entity.Destroy();
        }

        return exists;
    }
}
