namespace Kobbler.Game;

/// <summary>Caps the horizontal and the vertical speed separately.</summary>
public sealed class BodyLimitedVelocityByDirectionsEffect : BodyEffect
{
    [Authored] float velocityLimitX;
    [Authored] float velocityLimitY;

    protected override void OnStep()
    {
        var limit = new Vector2(velocityLimitX, velocityLimitY);
        body.Velocity = Vector2.Clamp(body.Velocity, -limit, limit);
    }
}
