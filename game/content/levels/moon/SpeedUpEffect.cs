/*
 * Switches one area effector between two accelerations, judged by the velocity of the body that
 * last entered or stayed in the trigger, while the subclass decides through IsAlong which way
 * counts.
 */
namespace Kobbler.Game;

/// <summary>Makes the field beside it push harder on what already moves its way.</summary>
public abstract class SpeedUpEffect : Component
{
    [Authored] float effectAcceleration;

    AreaEffector areaEffector = null!;
    float defaultAcceleration;

    public void SetAccelerationByVelocity(Body body) =>
        areaEffector.Acceleration = IsAlong(body.Velocity) ? effectAcceleration : defaultAcceleration;

    protected abstract bool IsAlong(Vector2 velocity);

    protected override void OnCreate()
    {
        areaEffector = Get<AreaEffector>();
        // Must be read before the first switch, which overwrites the effector's own value; this
        // field is then the way back to it.
        defaultAcceleration = areaEffector.Acceleration;
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Body is { } body)
        {
            SetAccelerationByVelocity(body);
        }
    }
}
