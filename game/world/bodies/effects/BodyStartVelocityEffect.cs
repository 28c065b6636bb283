/*
 * Overwrites both velocities once, in OnStart, so any speed the body was given earlier is lost.
 */
namespace Kobbler.Game;

/// <summary>Starts the body moving.</summary>
public sealed class BodyStartVelocityEffect : BodyEffect
{
    [Authored] Vector2 startVelocity;
    [Authored] float startAngularVelocity;

    protected override void OnStart()
    {
        body.Velocity = startVelocity;
        body.AngularVelocity = startAngularVelocity;
    }
}
