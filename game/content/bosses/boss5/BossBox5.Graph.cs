namespace Kobbler.Game;

// The order and the pace of the fight.
public sealed partial class BossBox5
{
    /// <summary>It stands and roars this long before each roll.</summary>
    const float RollWarningTime = 1.1f;
    const float FireWarningTime = 1.4f;
    const float HurtTime = 0.8f;

    /// <summary>A jump that has not met the floor by now has ended on something else.</summary>
    const float LongestJump = 3;

    void BuildMachines()
    {
        fsm.State("Stay").Enter(Stay).On("Roll", "RollAngry").On("Fire", "FireSettings");

        // It counts its wounds at the walls, where it is upright and has the whole floor to leap across.
        fsm.State("RollAngry").Enter(RollAngry).After(RollWarningTime, "RollMove");
        fsm.State("RollMove").Enter(RollMove).Step(RollMoveUpdate).On("LimitReached", "RollTurn");
        fsm.State("RollTurn").Enter(RollTurn).After(0.4f, "RollCheck");
        fsm.State("RollCheck").Enter(RollCheck).On("Continue", "RollAngry").On("Finish", "RollCheckpoint");
        fsm.State("RollCheckpoint").Enter(RollCheckpoint).After(RollWarningTime, "RollJump");
        fsm.State("RollJump").Enter(RollJump).On("Landed", "RollLanded").After(LongestJump, "RollLanded");
        fsm.State("RollLanded").Enter(RollLanded).After(0.4f, "RollFinished");
        fsm.State("RollFinished").Enter(RollFinished).On("Fire", "FireSettings");

        fsm.State("FireSettings").Enter(FireSettings).Then("FireAngry");
        fsm.State("FireAngry").Enter(FireAngry).After(FireWarningTime, "FireJump");
        fsm.State("FireJump").Enter(FireJump).On("Landed", "FireAngry").After(LongestJump, "FireAngry");
        fsm.State("FireCheckpoint").Enter(FireCheckpoint, enemyMove.StopMove, PlayerBall.SendPlayerSmileEvent).After(HurtTime, "FireKill");
        fsm.State("FireKill").Enter(FireKill);
        fsm.Always("Finish", "FireCheckpoint");

        jumpFsm.State("JumpWait").On("Jump", "JumpJump");
        jumpFsm.State("JumpJump").Enter(JumpJump).On("Jumped", "JumpJumped");
        jumpFsm.State("JumpJumped").Enter(JumpJumped).On("Landed", "JumpLanded").On("Jump", "JumpJump");
        jumpFsm.State("JumpLanded").Enter(JumpLanded).Then("JumpWait");
        jumpFsm.State("JumpFinished").Enter(enemyJump.StopJump);
        jumpFsm.Always("Finish", "JumpFinished");

        hurtFsm.State("HurtWait").On("StoneKick", "HurtHurt");
        hurtFsm.State("HurtHurt").Enter(HurtHurt).On("StoneKick", "HurtHurt").On("Finish", "HurtFinished").After(HurtTime, "HurtAngry");
        hurtFsm.State("HurtAngry").Enter(HurtAngry).Then("HurtWait");
        hurtFsm.State("HurtFinished");
    }
}
