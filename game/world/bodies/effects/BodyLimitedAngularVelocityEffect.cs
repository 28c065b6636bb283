namespace Kobbler.Game;

/// <summary>Caps the spin, in degrees a second.</summary>
public sealed class BodyLimitedAngularVelocityEffect : BodyEffect
{
    [Authored] float angularVelocityLimit;

    protected override void OnStep() =>
        body.AngularVelocity = Math.Clamp(body.AngularVelocity, -angularVelocityLimit, angularVelocityLimit);
}
