namespace Kobbler.Game;

/// <summary>Finds where a beam along its own up ends, and keeps its collector there. It neither draws nor harms.</summary>
public sealed class LaserEmitter : Component
{
    const bool HitTriggers = false;
    const float HitDistance = 40;
    const float CollectorOffset = 0.071f;

    readonly RayHit[] hitResults = new RayHit[2];
    [Authored] Entity? collectorTransform;

    /// <summary>Kept a hair short of the collector, where a beam with a round end can stop.</summary>
    [Authored] Entity? collectorOffsetTransform;

    /// <summary>Which way the collector faces when the beam starts inside something; zero for back along the beam.</summary>
    [Authored] Vector2 overriddenCloseCollectorDirection;

    /// <summary>What carries the emitter, and so does not stop its beam.</summary>
    [Authored] Collider? closeCollider;

    /// <summary>What stops a beam, as worked out when the emitter was made.</summary>
    public LayerMask HitLayerMask { get; private set; }

    /// <summary>What stops a beam, worked out afresh.</summary>
    public static LayerMask GetHitLayerMask => LayerMask.Of("Default", "JustNotWithPlayer");

    public void SetCloseCollider(Collider collider) => closeCollider = collider;

    protected override void OnCreate() => HitLayerMask = GetHitLayerMask;

    protected override void OnUpdate()
    {
        if (collectorTransform is null || collectorOffsetTransform is null)
        {
            return;
        }

        Vector2 up = (Entity.ToWorld(Vector2.UnitY) - Entity.Position).Normalized();
        int count = Physics.Raycast(Entity.Position, up, HitDistance, hitResults, HitLayerMask, HitTriggers);
        int first = count > 0 && hitResults[0].Collider == closeCollider ? 1 : 0;
        if (first < count)
        {
            RayHit hit = hitResults[first];
            bool isOverridden = hit.Distance == 0 && overriddenCloseCollectorDirection != Vector2.Zero;
            collectorTransform.Position = hit.Point;
            Face(collectorTransform, isOverridden ? overriddenCloseCollectorDirection : hit.Normal);
        }
        else
        {
            collectorTransform.LocalPosition = new Vector2(0, HitDistance);
            Face(collectorTransform, -up);
        }

        collectorOffsetTransform.LocalPosition = collectorTransform.LocalPosition - new Vector2(0, CollectorOffset);
        Face(collectorOffsetTransform, -up);
    }

    static void Face(Entity entity, Vector2 up) => entity.Rotation = up.Angle() - 90;
}
