namespace Kobbler.Game;

/// <summary>A key, taken by a touch. Which door it opens is for a link to say.</summary>
public class Key : Component
{
    const float RotationSpeed = 540;

    [Authored] bool soundEnabled = true;
    bool unlocking;

    public static event Action<Key> KeyTaken = _ => { };

    protected Sprite sprite => field ??= Get<Sprite>();

    public virtual void Take()
    {
        Get<Body>().Simulated = false;
        KeyTaken(this);
        BeforeCheckpointTakenEffect.OnObjectTaken(Entity);
    }

    /// <summary>Flies to the lock, and is gone on arriving.</summary>
    public virtual void Unlock(Vector2 lockPosition, float duration)
    {
        if (unlocking)
        {
            return;
        }

        unlocking = true;
        if (soundEnabled)
        {
            Audio.Play("key_taken");
        }

        Entity.MoveTo(lockPosition, duration).Eased(Ease.Linear);
        Entity.RotateTo(Entity.LocalRotation - duration * RotationSpeed, duration).Eased(Ease.Linear);
        sprite.FadeTo(0, duration).Eased(Ease.InExpo);
        (sprite.SortingLayer, sprite.SortingOrder) = (SortingLayer.Star, 1);
        After(duration, Entity.Destroy);
    }

    protected override void OnTriggerEnter(Collider other) => Take();
}
