namespace Kobbler.Game;

/// <summary>The box that explodes.</summary>
public sealed partial class BombBox : Component
{
    public static event Action<Entity> BombBoxBoomed = delegate { };

    /// <summary>Follows <see cref="BombBoxBoomed"/> when a destroy zone removed the bomb.</summary>
    public static event Action BombBoxKilledOnDestroy = delegate { };

    /// <summary>Sets off a bomb that is being taken out of the level.</summary>
    public static void BoomEffectOnDestroy(Entity bomb)
    {
        BombBoxBoomed(bomb);
        BombBoxKilledOnDestroy();
        Audio.Play("boom", 0.5f);
        PlayerBall.SendPlayerSmileEvent();
    }
}
