/*
 * Swaps the body's material for one without friction but equally bouncy while BodyCollision
 * reports a touch without a landing, and puts the first one back afterwards.
 */
namespace Kobbler.Game;

/// <summary>Takes away a character's grip on walls and ceilings, so that it cannot cling to them.</summary>
public sealed class BodyFrictionEffect : BodyEffect
{
    const float effectFriction = 0;

    BodyCollision bodyCollision = null!;
    PhysicsMaterial defaultMaterial = null!;
    PhysicsMaterial effectMaterial = null!;
    bool effect;

    protected override void OnCreate()
    {
        bodyCollision = Entity.Get<BodyCollision>();
        defaultMaterial = body.Material;
        effectMaterial = PhysicsMaterials.SharedMaterial(effectFriction, defaultMaterial.Bounciness);
    }

    protected override void OnStep()
    {
        bool isScraping = !bodyCollision.landed && bodyCollision.anyCollision;
        // Assigns a material only when the state changes, not on each step of a long scrape.
        if (effect != isScraping)
        {
            effect = isScraping;
            body.Material = effect ? effectMaterial : defaultMaterial;
        }
    }
}
