/*
 * Keeps one flag, which OnStep clears and the trigger callbacks set again during the world step
 * that follows. OnCreate asks for overlaps directly, so the answers hold before the first step.
 */
namespace Kobbler.Game;

/// <summary>A zone that can be asked whether one watched collider was inside it in the latest step.</summary>
[Order(Order.ClearContacts)]
public sealed class ObjectTrigger : Component
{
    [Authored] Collider? objectCollider;

    bool isObjectInside;

    public bool IsObjectDestroyed => objectCollider is not { IsAlive: true };

    public bool IsObjectInside => !IsObjectDestroyed && isObjectInside;

    public bool IsObjectOutside => !IsObjectDestroyed && !isObjectInside;

    /// <summary>
    /// Unlike IsObjectOutside, this is also true once the collider is gone.
    /// </summary>
    public bool IsObjectOutsideOrDestroyed => !IsObjectInside;

    public bool IsObjectCollider(Collider collider) => collider == objectCollider;

    protected override void OnCreate() => isObjectInside = Get<Collider>().Overlapping().Any(IsObjectCollider);

    protected override void OnStep() => isObjectInside = false;

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// The or keeps a hit when another collider reports later in the step.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => isObjectInside |= IsObjectCollider(other);
}
