/*
 * Names the three phases in order and passes each to the boss, the first by StartFight, the others
 * as plain events.
 */
namespace Kobbler.Game;

/// <summary>Directs the fight under the six hammers.</summary>
public sealed class BossLevel3 : BossLevel
{
    protected override void OnCreate() => Direct(("Roll", RollState), ("Hammers", HammersState), ("Slaves", SlavesState));

    void RollState() => StartFight("Roll");

    void HammersState() => bossBox.SendEvent("Hammers");

    void SlavesState() => bossBox.SendEvent("Slaves");
}
