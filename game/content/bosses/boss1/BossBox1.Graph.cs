namespace Kobbler.Game;

// The order and the pace of the fight.
public sealed partial class BossBox1
{
    /// <summary>Every attack begins with this long a glare. After a hit it is harmless, so that the ball can get clear.</summary>
    const float WarningTime = 0.8f;
    const float TiredTime = 3.5f;
    const float HurtTime = 0.6f;
    const float SettleTime = 0.3f;
    const float HopPause = 0.05f;

    /// <summary>A hop that has not met the ground by now has ended on something else.</summary>
    const float LongestHop = 3;

    void BuildMachine()
    {
        fsm.State("Stay").Enter(Stay).On("Roll", "RollWarning").On("Slaves", "SlavesWarning").On("Hop", "HopWarning");

        fsm.State("RollWarning").Enter(Glare).After(WarningTime, "RollAngry");
        fsm.State("RollAngry").Enter(RollAngry).Then("RollMove");
        fsm.State("RollMove").Enter(RollMove).On("LimitReached", "RollTired");
        fsm.State("RollTired").Enter(Thump, RollTired).On("Hurt", "RollHurt").After(TiredTime, "RollWarning");
        fsm.State("RollHurt").Enter(RollHurt).After(HurtTime, "RollCheck");
        fsm.State("RollCheck").Enter(RollCheck).On("Continue", "RollWarning").On("Finish", "RollFinished");
        fsm.State("RollFinished").Enter(RollCheckpoint, RollFinish).On("Slaves", "SlavesWarning");

        // It stands still while its boxes are about, so that the player has one thing to watch at a time. Before the
        // last wave it rolls across and back: were it to stay, it would shut the ball in on the dock.
        fsm.State("SlavesWarning").Enter(Glare).After(WarningTime, "SlavesJump");
        fsm.State("SlavesJump").Enter(SlavesJump).On("Jumped", "SlavesJumped");
        fsm.State("SlavesJumped").Enter(SlavesJumped).On("Landed", "SlavesLanded").After(LongestHop, "SlavesLanded");
        fsm.State("SlavesLanded").Enter(SlavesLanded, SlavesWave).Then("SlavesWait");
        fsm.State("SlavesWait").Enter(SlavesWait).On("SlavesKilled", "SlavesCheck");
        fsm.State("SlavesCheck").Enter(SlavesCheck).On("Continue", "SlavesNext").On("Finish", "SlavesFinished");
        fsm.State("SlavesNext").Enter(SlavesNext).On("Continue", "SlavesJump").On("Finish", "SlavesAngry");
        fsm.State("SlavesAngry").Enter(SlavesAngry).After(WarningTime, "SlavesMove");
        fsm.State("SlavesMove").Enter(SlavesMove).On("LimitReached", "SlavesStop");
        fsm.State("SlavesStop").Enter(Thump, SlavesWait).After(SettleTime, "SlavesHome");
        fsm.State("SlavesHome").Enter(SlavesHome).On("Continue", "SlavesMove").On("Finish", "SlavesJump");
        fsm.State("SlavesFinished").Enter(SlavesCheckpoint, SlavesFinish).On("Hop", "HopWarning");

        fsm.State("HopWarning").Enter(Glare).After(WarningTime, "HopAngry");
        fsm.State("HopAngry").Enter(HopAngry).Then("HopJump");
        fsm.State("HopJump").Enter(HopJump).On("Jumped", "HopJumped");
        fsm.State("HopJumped").Enter(HopJumped).On("Landed", "HopLanded").After(LongestHop, "HopTime");
        fsm.State("HopLanded").Enter(HopLanded).After(HopPause, "HopTime");
        fsm.State("HopTime").Enter(HopTime).On("Angry", "HopJump").On("Tired", "HopTired");
        fsm.State("HopTired").Enter(HopTired, HopFollowNext).On("Hurt", "HopDamage").After(TiredTime, "HopWarning");
        fsm.State("HopDamage").Enter(HopDamage).On("Continue", "HopHurt").On("Finish", "HopFinished");
        fsm.State("HopHurt").Enter(HopHurt).After(HurtTime, "HopWarning");
        fsm.State("HopFinished").Enter(BecomeGhost, HopBoom, HopFinish);
    }
}
