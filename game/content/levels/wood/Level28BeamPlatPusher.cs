namespace Kobbler.Game;

/// <summary>Helps the long beam on its way while it slides leftwards through this trigger.</summary>
public sealed class Level28BeamPlatPusher : Component
{
    /// <summary>Slower than this is the solver's noise, which must not set a resting beam off.</summary>
    const float StandingSpeed = 0.01f;

    static readonly Vector2 pushForce = new(-15, 0);

    [Authored] Collider beamPlatCollider = null!;
    [Authored] Body beamPlatBody = null!;

    protected override void OnTriggerStay(Collider other)
    {
        if (other == beamPlatCollider && beamPlatBody.Velocity.X < -StandingSpeed)
        {
            beamPlatBody.AddForce(pushForce);
        }
    }
}
