/*
 * Trigger callbacks gather overlapping dynamic bodies, and the next OnStep passes them to Affect
 * and empties the list, so a body must be reported again to stay affected.
 */
namespace Kobbler.Engine;

/// <summary>Acts, once a step, on each dynamic body within the triggers of its entity.</summary>
public abstract class Effector : Component
{
    readonly List<Body> inside = [];

    protected abstract void Affect(Body body);

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        // A body with several colliders is reported once for each, yet must be pushed only once.
        if (other is { IsTrigger: false, Body: { Type: BodyType.Dynamic } body } && !inside.Contains(body))
        {
            inside.Add(body);
        }
    }

    protected override void OnStep()
    {
        foreach (Body body in inside)
        {
            // The body may have changed since it was gathered.
            if (body.IsMoving && body.IsInWorld)
            {
                Affect(body);
            }
        }

        inside.Clear();
    }

    protected override void OnDisable() => inside.Clear();
}
