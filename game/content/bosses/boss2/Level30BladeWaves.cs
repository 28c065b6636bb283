/*
 * Runs a wave of saws from spawning to removal. SpawnBladeWave starts a timed routine, each saw
 * reports its return through Level30BladeFinish, and the last one home raises BladeWaveFinished.
 * bladeCount holds the saws still out, while waveBlades keeps those that are home as well, until
 * DestroyBlades removes them.
 */
namespace Kobbler.Game;

/// <summary>Sends one saw or two across the deck, and tells when they are all home again.</summary>
public sealed class Level30BladeWaves : Component
{
    const float DoubleBladeDelay = 3;
    const float CalmDelay = 0.5f;
    const float DestroyDelay = 2;
    const int MostBlades = 2;

    readonly List<Entity> waveBlades = new(MostBlades);

    /// <summary>For a boss that faces left.</summary>
    [Authored] Prefab blade1Prefab = null!;
    [Authored] Prefab blade2Prefab = null!;
    [Authored] BladeSoundVolume bladeSoundVolume = null!;
    [Authored] Entity afraidEffector = null!;

    int bladeCount;

    public static event Action BladeWaveFinished = delegate { };

    /// <summary>Ignored while a saw of the last wave is still out.</summary>
    public void SpawnBladeWave(int side, bool isDouble)
    {
        if (bladeCount == 0)
        {
            Run(Wave(side, isDouble));
        }
    }

    protected override void OnEnable() => Level30BladeFinish.BladeFinished += OnBladeFinished;

    /// <summary>
    /// The event is static, so without this a disabled component would go on counting saws.
    /// </summary>
    protected override void OnDisable() => Level30BladeFinish.BladeFinished -= OnBladeFinished;

    IEnumerable<Wait> Wave(int side, bool isDouble)
    {
        afraidEffector.Active = true;
        SpawnBlade(side);
        if (isDouble)
        {
            yield return Wait.Seconds(DoubleBladeDelay);
            SpawnBlade(side);
        }
    }

    void SpawnBlade(int side)
    {
        if (bladeCount == MostBlades)
        {
            return;
        }

        if (bladeCount == 0)
        {
            // Faded in for the first saw only; a second one joins while the sound is already up.
            bladeSoundVolume.ForceFadeIn();
        }

        Prefab prefab = side < 0 ? blade1Prefab : blade2Prefab;
        waveBlades.Add(prefab.Spawn(Entity.ToWorld(prefab.At), Entity, blade => blade.Name = "Blade"));
        bladeCount++;
    }

    void OnBladeFinished()
    {
        // With two saws out, the first return leaves 1 and changes nothing else; the second
        // reaches 0 and ends the wave.
        if (--bladeCount == 0)
        {
            bladeSoundVolume.ForceFadeOut();
            After(CalmDelay, DisableAffraidEffector);
            // The saws outlast the report by 2 seconds. The whole list is destroyed then, so a new
            // wave must not start sooner.
            After(DestroyDelay, DestroyBlades);
            BladeWaveFinished();
        }
    }

    void DisableAffraidEffector() => afraidEffector.Active = false;

    void DestroyBlades()
    {
        for (int i = waveBlades.Count - 1; i >= 0; i--)
        {
            waveBlades[i].Destroy();
        }

        waveBlades.Clear();
    }
}
