/*
 * Names the three phases in order and hands each to the boss, whose own machine does the rest.
 */
namespace Kobbler.Game;

/// <summary>Directs the fight between floor and ceiling.</summary>
public sealed class BossLevel4 : BossLevel
{
    protected override void OnCreate() => Direct(("Roll", RollState), ("Lasers", LasersState), ("Hop", HopState));

    void RollState() => StartFight("Roll");

    void LasersState() => bossBox.SendEvent("Lasers");

    void HopState() => bossBox.SendEvent("Hop");
}
