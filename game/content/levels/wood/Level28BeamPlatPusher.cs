namespace Kobbler.Game;

/// <summary>Helps the long beam on its way while it slides leftwards through this trigger.</summary>
public sealed class Level28BeamPlatPusher : Component
{
    static readonly Vector2 pushForce = new(-15, 0);

    [Authored] Collider beamPlatCollider = null!;
    [Authored] Body beamPlatBody = null!;

    protected override void OnTriggerStay(Collider other)
    {
        if (other == beamPlatCollider && beamPlatBody.Velocity.X < 0)
        {
            beamPlatBody.AddForce(pushForce);
        }
    }
}
