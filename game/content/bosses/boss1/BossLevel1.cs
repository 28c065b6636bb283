/*
 * Opens the fight with "Roll", then sends the box "Slaves" and "Hop", which it takes in "Stay" or
 * when the phase before is finished.
 */
namespace Kobbler.Game;

/// <summary>Directs the fight in the mill yard.</summary>
public sealed class BossLevel1 : BossLevel
{
    protected override void OnCreate() => Direct(("Roll", RollState), ("Slaves", SlavesState), ("Hop", HopState));

    void RollState() => StartFight("Roll");

    void SlavesState() => bossBox.SendEvent("Slaves");

    void HopState() => bossBox.SendEvent("Hop");
}
