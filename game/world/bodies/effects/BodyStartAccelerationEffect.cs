/*
 * Adds a force on each step until effectTime has run out, multiplied by mass so that heavy and
 * light bodies gain speed alike.
 */
namespace Kobbler.Game;

/// <summary>Pushes the body for its first moments.</summary>
public sealed class BodyStartAccelerationEffect : BodyEffect
{
    [Authored] Vector2 bodyAcceleration;
    [Authored] float effectTime;
    float timer;

    protected override void OnCreate() => timer = effectTime;

    protected override void OnStep()
    {
        if (timer > 0)
        {
            body.AddForce(body.Mass * bodyAcceleration);
            timer -= Clock.Step;
        }
    }
}
