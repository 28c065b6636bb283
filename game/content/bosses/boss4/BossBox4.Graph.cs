namespace Kobbler.Game;

// The order and the pace of the fight.
public sealed partial class BossBox4
{
    /// <summary>Every attack begins with this long a glare. After a hit it is harmless, so that the ball can get clear.</summary>
    const float WarningTime = 0.8f;
    const float RoarTime = 0.4f;
    const float TiredTime = 4;
    const float HurtTime = 0.8f;
    const float HopPause = 0.2f;

    /// <summary>By then the ball, which falls more slowly than the boss, has come down on the other side too.</summary>
    const float BallFallTime = 0.7f;

    /// <summary>A flight that has not met the land by now has ended on something else.</summary>
    const float LongestFlight = 2.5f;

    void BuildMachine()
    {
        fsm.State("Stay").Enter(Stay).On("Roll", "RollFirstWarning").On("Lasers", "LasersGravityCheck").On("Hop", "HopSettings");

        // The first roll is on the floor, where the player has met its like before; the others are on the ceiling.
        fsm.State("RollFirstWarning").Enter(Glare).After(WarningTime, "RollMove");
        fsm.State("RollMove").Enter(RollMove).On("LimitReached", "RollStop");
        fsm.State("RollStop").Enter(RollStop, RollSwitchGravity).Then("RollUnlanded");
        fsm.State("RollUnlanded").Enter(RollUnlanded).On("Landed", "RollLanded").After(LongestFlight, "RollLanded");
        fsm.State("RollLanded").Enter(RollLanded).Then("RollTired");
        fsm.State("RollTired").Enter(RollTired).On("Hurt", "RollHurt").After(TiredTime, "RollWarning");
        fsm.State("RollHurt").Enter(RollHurt).After(HurtTime, "RollCheck");
        fsm.State("RollCheck").Enter(RollCheck).On("Continue", "RollWarning").On("Finish", "RollMoveAway");
        fsm.State("RollWarning").Enter(Glare).After(WarningTime, "RollAngryCheck");
        fsm.State("RollAngryCheck").Enter(RollAngryCheck).On("Top", "RollAngryTop").On("Bottom", "RollAngryPreBottom");
        fsm.State("RollAngryTop").Enter(Roar).After(RoarTime, "RollMove");
        fsm.State("RollAngryPreBottom").Enter(Glare).After(RoarTime, "RollAngryBottom");
        fsm.State("RollAngryBottom").Enter(RollAngryBottom).On("Landed", "RollAngryLanded").After(LongestFlight, "RollMove");
        fsm.State("RollAngryLanded").Enter(Thump).After(BallFallTime, "RollMove");
        fsm.State("RollMoveAway").Enter(RollCheckpoint, RollMoveAway).Update(RollMoveAwayUpdate).On("MovedAway", "RollFinished");
        fsm.State("RollFinished").Enter(RollStopAway, RollFinished).On("Lasers", "LasersGravityCheck");

        fsm.State("LasersGravityCheck").Enter(CheckGravity).On("Top", "LasersMove").On("Bottom", "LasersGravityBottom");
        fsm.State("LasersGravityBottom").Enter(LasersGravityBottom).Then("LasersMove");
        fsm.State("LasersMove").Enter(movingLasers.StartMove).On("LasersMoveFinished", "LasersFinished");
        fsm.State("LasersFinished").Enter(LasersCheckpoint, LasersFinished).On("Hop", "HopSettings");

        fsm.State("HopSettings").Enter(HopSettings, Glare).After(WarningTime, "HopAngry");
        fsm.State("HopAngry").Enter(HopAngry).Then("HopJump");
        fsm.State("HopJump").Enter(enemyJump.Jump).On("Jumped", "HopJumped");
        fsm.State("HopJumped").Enter(PlayJumpSound).On("Landed", "HopLanded").After(LongestFlight, "HopTime");
        fsm.State("HopLanded").Enter(Thump).After(HopPause, "HopTime");
        fsm.State("HopTime").Enter(HopTime).On("Continue", "HopJump").On("Finish", "HopTired");
        fsm.State("HopTired").Enter(HopTired, HopFollowNext).On("Hurt", "HopDamage").After(TiredTime, "HopWarning");
        fsm.State("HopDamage").Enter(HopDamage).On("Continue", "HopHurt").On("Finish", "HopFinished");
        fsm.State("HopHurt").Enter(Flinch).After(HurtTime, "HopWarning");
        fsm.State("HopWarning").Enter(Glare).After(WarningTime, "HopAngryGravity");
        fsm.State("HopAngryGravity").Enter(HopAngryGravity).On("Landed", "HopAngryLanded").After(LongestFlight, "HopAngry");
        fsm.State("HopAngryLanded").Enter(HopAngryLanded).After(BallFallTime, "HopAngry");
        fsm.State("HopFinished").Enter(BecomeGhost, HopBoom, HopFinished);
    }
}
