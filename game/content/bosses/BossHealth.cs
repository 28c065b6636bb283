namespace Kobbler.Game;

/// <summary>Sets a boss's hit points for the attempt, and tells the health bar of them.</summary>
public sealed class BossHealth : Component
{
    public static event Action<int> BossHealthInitialized = delegate { };
    public static event Action<int> BossHealthUpdated = delegate { };

    /// <summary>Tells whether the bar should fade, or go at once.</summary>
    public static event Action<bool> BossHealthHiding = delegate { };

    CharacterHealth characterHealth => field ??= Get<CharacterHealth>();

    public void InitializeBossHealth(int bossHealth)
    {
        characterHealth.Health = bossHealth;
        BossHealthInitialized(bossHealth);
    }

    public void HideBossHealth(bool withFade) => BossHealthHiding(withFade);

    protected override void OnEnable() => CharacterHealth.CharacterDamaged += OnCharacterDamaged;

    protected override void OnDisable() => CharacterHealth.CharacterDamaged -= OnCharacterDamaged;

    void OnCharacterDamaged(Entity character, int health)
    {
        if (character == Entity)
        {
            BossHealthUpdated(health);
        }
    }
}
