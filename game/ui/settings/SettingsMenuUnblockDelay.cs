namespace Kobbler.Game;

/// <summary>Keeps the settings shut for longer when they slide in. It runs before the gate reads the delay.</summary>
[Order(Order.Default - 1)]
public sealed class SettingsMenuUnblockDelay : Component
{
    protected override void OnEnable() => Get<MenuBlocker>().UnblockDelay = SettingsMenu.IsSlidingShow ? 1 : 0.5f;
}
