namespace Kobbler.Game;

/// <summary>The box that explodes.</summary>
public sealed partial class BombBox : Component
{
    public static event Action<Entity> BombBoxBoomed = delegate { };

    /// <summary>Sets off a bomb that is being taken out of the level.</summary>
    public static void BoomEffectOnDestroy(Entity bomb)
    {
        BombBoxBoomed(bomb);
        Audio.Play("boom", 0.5f);
        PlayerBall.SendPlayerSmileEvent();
    }
}
