namespace Kobbler.Game;

/// <summary>Keeps a hinged body swinging as high as it did at first, by making up its losses each time it passes the bottom.</summary>
public sealed class Pendulum : Component
{
    float lastRotation;
    float firstSpin;

    Body body => field ??= Get<Body>();

    protected override void OnStep()
    {
        float spin = MathF.Abs(body.AngularVelocity);
        if (Entity.Rotation * lastRotation < 0 && spin > 0)
        {
            firstSpin = firstSpin == 0 ? spin : firstSpin;
            body.Velocity *= firstSpin / spin;
            body.AngularVelocity *= firstSpin / spin;
        }

        lastRotation = Entity.Rotation;
    }
}
