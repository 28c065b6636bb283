/*
 * Stops the emitters first and then kills every bullet found in the scenes, so that no new shot
 * follows the clearing.
 */
namespace Kobbler.Game;

/// <summary>Silences the spitters that guard the cage.</summary>
public sealed class Level75Emitters : Component
{
    [Authored] Emitter[] emitters = null!;

    public void DisableEmitters()
    {
        foreach (Emitter emitter in emitters)
        {
            emitter.DisableEmitter();
        }

        foreach (EmitterBullet bullet in Scenes.All<EmitterBullet>())
        {
            bullet.KillBullet();
        }
    }
}
