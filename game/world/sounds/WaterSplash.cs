namespace Kobbler.Game;

/// <summary>Breaks the fall of what drops into the water, with a splash.</summary>
public sealed class WaterSplash : Component
{
    const float VelocityLimit = 8;

    [Authored] Prefab? spray;

    bool placedInWaterSkipped;

    // What is placed in the water is reported by the first step, which a quick frame may not hold.
    protected override void OnStart() => Run(SkipPlacedInWater());

    protected override void OnTriggerEnter(Collider other)
    {
        if (!placedInWaterSkipped || other.IsTrigger)
        {
            return;
        }

        other.Body?.Velocity = other.Body.Velocity.Limited(VelocityLimit);
        if (!Tag.IsNotSplasher(other.Entity))
        {
            Audio.Play("water_splash");
            spray?.Spawn(new Vector2(other.Entity.Position.X, Entity.Position.Y));
        }
    }

    IEnumerable<Wait> SkipPlacedInWater()
    {
        yield return Wait.Seconds(0.1f);
        placedInWaterSkipped = true;
    }
}
