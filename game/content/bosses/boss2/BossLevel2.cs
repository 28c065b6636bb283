/*
 * Opens the fight with "Blade"; the box takes "Slaves" and "Hop" either in "Stay" or once the
 * phase before is finished.
 */
namespace Kobbler.Game;

/// <summary>Directs the fight on the saw deck.</summary>
public sealed class BossLevel2 : BossLevel
{
    protected override void OnCreate() => Direct(("Blade", BladeState), ("Slaves", SlavesState), ("Hop", HopState));

    void BladeState() => StartFight("Blade");

    void SlavesState() => bossBox.SendEvent("Slaves");

    void HopState() => bossBox.SendEvent("Hop");
}
