/*
 * Passes a health value on to the hearts found beneath the entity, and shows or hides them
 * together through the alpha of one Group.
 */
namespace Kobbler.Game;

/// <summary>The hearts beneath an entity, which fade together.</summary>
public abstract class HealthBar : Component
{
    protected Group Group => field ??= Get<Group>();

    List<HealthHeart> Hearts => field ??= [.. Entity.AllInChildren<HealthHeart>()];

    protected void UpdateHearts(int health, bool added) => Hearts.ForEach(heart => heart.UpdateHealthHeart(health, added));

    protected void SetAlpha(float alpha, float seconds = 0)
    {
        // A fade still running would go on overwriting the alpha set here.
        Entity.StopTweens();
        if (seconds > 0)
        {
            Group.FadeTo(alpha, seconds).Eased(Ease.Linear);
        }
        else
        {
            Group.Alpha = alpha;
        }
    }
}
