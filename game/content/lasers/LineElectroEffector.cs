/*
 * OnCreate takes the two ends from the line once, and each late update casts a ray from the first
 * to the second. What it hits on the Player and ElectroEffect layers is told to apply its electro
 * effect. Once either end is gone, the beam strikes nothing.
 */
namespace Kobbler.Game;

/// <summary>The deadly part of a laser: electrocutes what crosses the line between the first two entities of its line.</summary>
public sealed class LineElectroEffector : Component
{
    const int MostVictims = 2;

    readonly RayHit[] hitResults = new RayHit[3];
    Entity? startTransform;
    Entity? finishTransform;
    LayerMask hitLayerMask;

    public static event Action PlayerKilledByVolume3Laser = () => { };

    public static event Action PlayerKilledByVolume4AlienLaser = () => { };

    // After the emitters have found the ends of their beams for this frame.
    protected override void OnLateUpdate()
    {
        if (startTransform is not { IsAlive: true } || finishTransform is not { IsAlive: true })
        {
            return;
        }

        Vector2 beam = finishTransform.Position - startTransform.Position;
        // Ends that coincide give no direction to cast along, so they count as no hits.
        int count = beam == Vector2.Zero ? 0 : Physics.Raycast(startTransform.Position, beam, beam.Length(), hitResults, hitLayerMask);
        // The buffer has room for three hits, but at most two are struck: a count of 3 is cut to
        // 2, and a count of 0 leaves the loop empty.
        foreach (RayHit hit in hitResults.AsSpan(0, Math.Min(count, MostVictims)))
        {
            Electrocute(hit.Collider.Entity);
        }
    }

    protected override void OnCreate()
    {
        var line = Get<LineFromTransforms>();
        startTransform = line.GetTransform(0);
        finishTransform = line.GetTransform(1);
        hitLayerMask = LayerMask.Of("Player", "ElectroEffect");
    }

    static void Electrocute(Entity victim)
    {
        // The volume's event goes out before the victim is told. In other volumes a player gets
        // the message alone.
        if (Tag.IsPlayer(victim) && LevelIndex.CurrentVolume == 4)
        {
            PlayerKilledByVolume4AlienLaser();
        }
        else if (Tag.IsPlayer(victim) && LevelIndex.CurrentVolume == 3)
        {
            PlayerKilledByVolume3Laser();
        }

        victim.Send("ApplyElectroEffect");
    }
}
