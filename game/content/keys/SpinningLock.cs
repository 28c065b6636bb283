namespace Kobbler.Game;

/// <summary>A lock that turns once as it fades with its door.</summary>
public abstract class SpinningLock : Component
{
    const float Rotation = 360;

    protected void SpinAway(float delay)
    {
        Entity.RotateTo(Entity.LocalRotation - Rotation, VanishingDoor.FadeDuration).Eased(Ease.Linear).Delayed(delay);
        Get<Sprite>().FadeTo(0, VanishingDoor.FadeDuration).Delayed(delay);
    }
}
