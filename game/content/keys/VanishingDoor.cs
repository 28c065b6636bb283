namespace Kobbler.Game;

/// <summary>A door that opens by fading away, and stays open over a checkpoint.</summary>
public abstract class VanishingDoor : Component
{
    public const float FadeDuration = 0.5f;

    protected void Vanish(float delay)
    {
        Get<Sprite>().FadeTo(0, FadeDuration).Delayed(delay).OnComplete(Opened);
        BeforeCheckpointTakenEffect.OnObjectTaken(Entity);
    }

    void Opened()
    {
        Audio.Play("door_open");
        Entity.Destroy();
    }
}
