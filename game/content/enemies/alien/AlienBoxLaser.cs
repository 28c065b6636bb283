/*
 * Plays one shot from spawn to removal: OnCreate starts Shoot, which shows the sprites, leaves the
 * electric effectors on for ShotDuration, then switches them off, fades lines and sprites and
 * destroys the entity. AlienBox calls SetCloseCollider right after spawning it, to hand the
 * emitters its own collider.
 */
namespace Kobbler.Game;

/// <summary>An alien's shot: deadly for an instant, and then it fades.</summary>
public sealed class AlienBoxLaser : Component
{
    /// <summary>
    /// AlienBox times its Laser state by this too, so a change here also moves the moment at which
    /// it checks its health.
    /// </summary>
    public const float ShotDuration = 0.2f;
    const float FadeDuration = 0.2f;

    [Authored] Line[] lineRenderers = null!;
    [Authored] Sprite[] spriteRenderers = null!;
    [Authored] LineElectroEffector[] lineElectroEffectors = null!;
    [Authored] LaserEmitter[] laserEmitters = null!;

    /// <summary>Lets the beams pass through the shooter.</summary>
    public void SetCloseCollider(Collider closeCollider)
    {
        foreach (LaserEmitter emitter in laserEmitters)
        {
            emitter.SetCloseCollider(closeCollider);
        }
    }

    public void FadeVisibility(bool visibility, float duration)
    {
        foreach (Line line in lineRenderers)
        {
            line.TintTo(visibility ? Color.White : Color.Clear, duration);
        }

        foreach (Sprite sprite in spriteRenderers)
        {
            sprite.FadeTo(visibility ? 1 : 0, duration);
        }
    }

    public void SwitchEffect(bool enabled)
    {
        foreach (LineElectroEffector effector in lineElectroEffectors)
        {
            effector.Enabled = enabled;
        }
    }

    protected override void OnCreate() => Run(Shoot());

    IEnumerable<Wait> Shoot()
    {
        foreach (Sprite sprite in spriteRenderers)
        {
            sprite.Color = Color.White;
        }

        yield return Wait.Seconds(ShotDuration);
        // Off before the fade, so the beams have no electric effect while still partly visible;
        // the whole shot lasts 0.4 seconds.
        SwitchEffect(false);
        FadeVisibility(false, FadeDuration);
        yield return Wait.Seconds(FadeDuration);
        Entity.Destroy();
    }
}
