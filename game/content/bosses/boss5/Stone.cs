namespace Kobbler.Game;

/// <summary>A falling stone, which passes through everything but the last boss.</summary>
public sealed class Stone : Component
{
    const float FadeDuration = 0.2f;

    public static event Action StoneKick = () => { };

    protected override void OnTriggerEnter(Collider other)
    {
        if (Tag.IsBossBox5(other.Entity.Tag))
        {
            StoneKick();
            Get<Body>().Simulated = false;
            Get<Sprite>().FadeTo(0, FadeDuration).OnComplete(Entity.Destroy);
        }
    }
}
