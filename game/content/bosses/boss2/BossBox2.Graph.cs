namespace Kobbler.Game;

// The order and the pace of the fight.
public sealed partial class BossBox2
{
    /// <summary>Every attack begins with this long a glare. After a hit it is harmless, so that the ball can get clear.</summary>
    const float WarningTime = 0.9f;
    const float TiredTime = 5;
    const float HurtTime = 0.8f;
    const float SettleTime = 0.3f;

    /// <summary>A hop that has not met the ground by now has ended on something else.</summary>
    const float LongestHop = 3;

    void BuildMachine()
    {
        fsm.State("Stay").Enter(Stay).On("Blade", "BladeWarning").On("Slaves", "SlavesWarning").On("Hop", "HopWarning");

        fsm.State("BladeWarning").Enter(Glare).After(WarningTime, "BladeAngry");
        fsm.State("BladeAngry").Enter(BladeAngry, BladeFirstWave).On("True", "BladeJump").On("False", "BladeMove");
        Cross("Blade", then: "BladeJump");
        Stamp("Blade", then: "BladeWave");
        fsm.State("BladeWave").Enter(BladeWave).On("WaveFinished", "BladeTired");
        fsm.State("BladeTired").Enter(Tire).On("Hurt", "BladeHurt").After(TiredTime, "BladeWarning");
        fsm.State("BladeHurt").Enter(RollHurt).After(HurtTime, "BladeCheck");
        fsm.State("BladeCheck").Enter(RollCheck).On("Continue", "BladeWarning").On("Finish", "BladeFinished");
        fsm.State("BladeFinished").Enter(BladeCheckpoint, BladeFinished).On("Slaves", "SlavesWarning");

        // It stands still while a ninja is about, so that the player has one thing to watch at a time.
        fsm.State("SlavesWarning").Enter(Glare).After(WarningTime, "SlavesAngry");
        fsm.State("SlavesAngry").Enter(BladeAngry).Then("SlavesJump");
        Cross("Slaves", then: "SlavesJump");
        Stamp("Slaves", then: "SlavesWave");
        fsm.State("SlavesWave").Enter(SlavesWave).On("WaveFinished", "SlavesRage").On("AllWavesFinished", "SlavesFinished");
        fsm.State("SlavesRage").Enter(Roar).After(WarningTime, "SlavesMove");
        fsm.State("SlavesFinished").Enter(SlavesCheckpoint, SlavesFinished).On("Hop", "HopWarning");

        fsm.State("HopWarning").Enter(Glare).After(WarningTime, "HopAngry");
        fsm.State("HopAngry").Enter(HopAngry).Then("HopMove");
        Cross("Hop", then: "HopTurn");
        fsm.State("HopTurn").Enter(HopTurn).On("Continue", "HopMove").On("Finish", "HopJump");
        Stamp("Hop", then: "HopTired");
        fsm.State("HopTired").Enter(Tire).On("Hurt", "HopDamage").After(TiredTime, "HopWarning");
        fsm.State("HopDamage").Enter(HopDamage).On("Continue", "HopHurt").On("Finish", "HopFinished");
        fsm.State("HopHurt").Enter(Flinch).After(HurtTime, "HopWarning");
        fsm.State("HopFinished").Enter(BecomeGhost, HopBoom, HopFinished);
    }

    /// <summary>From the phase's "Move": it bounds to the other end of the deck.</summary>
    void Cross(string phase, string then)
    {
        string move = $"{phase}Move";
        fsm.State(move).Enter(BladeMove).Then($"{move}Jump");

        // Reaching the end of the deck just now calls the jump off, so it is not waited for long.
        fsm.State($"{move}Jump").Enter(MoveJump).On("Jumped", $"{move}Jumped").After(SettleTime, $"{move}Limit");
        fsm.State($"{move}Jumped").Enter(PlayJumpSound).On("Landed", $"{move}Landed").After(LongestHop, $"{move}Limit");
        fsm.State($"{move}Landed").Enter(Thump).Then($"{move}Limit");
        fsm.State($"{move}Limit").Enter(BladeMoveLimit).On("True", $"{move}Stop").On("False", $"{move}Jump");
        fsm.State($"{move}Stop").Enter(Glare).After(SettleTime, then);
    }

    /// <summary>From the phase's "Jump": it jumps on the spot, and comes down hard.</summary>
    void Stamp(string phase, string then)
    {
        fsm.State($"{phase}Jump").Enter(BladeJump).On("Jumped", $"{phase}Jumped");
        fsm.State($"{phase}Jumped").Enter(BladeJumped).On("Landed", $"{phase}Landed").After(LongestHop, then);
        fsm.State($"{phase}Landed").Enter(Thump).Then(then);
    }
}
