namespace Kobbler.Game;

/// <summary>The harmless beams that show where an alien is about to shoot.</summary>
public sealed class AlienBoxPreLaser : Component
{
    const float FadeTime = 0.5f;

    [Authored] Sprite[] spriteRenderers = null!;

    public void Kill()
    {
        foreach (Sprite sprite in spriteRenderers)
        {
            sprite.FadeTo(0, FadeTime);
        }

        After(FadeTime, Entity.Destroy);
    }
}
