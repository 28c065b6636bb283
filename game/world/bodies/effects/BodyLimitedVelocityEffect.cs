/*
 * Hands the authored limit to the body's LimitSpeed on every step.
 */
namespace Kobbler.Game;

/// <summary>Caps the speed.</summary>
public sealed class BodyLimitedVelocityEffect : BodyEffect
{
    [Authored] float velocityLimit;

    protected override void OnStep() => body.LimitSpeed(velocityLimit);
}
