namespace Kobbler.Game;

// The order and the pace of the fight.
public sealed partial class BossBox3
{
    const float WarningTime = 0.6f;

    /// <summary>How long, and how far, it skids on from the doorway: into full view, and just short of the first hammer.</summary>
    const float SkidTime = 0.2f;
    const float SkidLength = 2.2f;
    const float LongestJump = 1.5f;

    /// <summary>From its stamp to its charge: time to board a fallen hammer, and for the nearest ones to rise again.</summary>
    const float BoardingTime = 3.2f;
    const float SlumpTime = 0.7f;
    const float TiredTime = 4;

    /// <summary>How long before it gets up that it starts to stir, still as open to a stomp: the player's cue to hurry.</summary>
    const float StirTime = 1;
    const float HurtTime = 0.6f;
    const float FenceWarningTime = 2;
    const float WaveTime = 1.9f;
    const float ChuteWarningTime = 1.6f;
    const float WaveRestTime = 0.15f;

    /// <summary>Beams that close the doorways and the tops of the hammers while the patterns fall, and the marks that warn of them.</summary>
    [Authored] Entity fence = null!;
    [Authored] Entity fenceWarning = null!;

    /// <summary>Played, tired as it is, in the last second before it gets up.</summary>
    [Authored] Clip stirAnimation = null!;

    /// <summary>Lights up the place where the next bomb will land.</summary>
    [Authored] Entity chuteWarning = null!;

    void BuildMachine()
    {
        fsm.State("Stay").Enter(Stay).On("Roll", "RollStart").On("Hammers", "HammersStart").On("Slaves", "SlavesStart");

        // It stamps, the hammers fall away from it, and the ball rides one up while it charges through underneath.
        fsm.State("RollStart").Enter(RollStartDirection, BordersOff, Angry).After(WarningTime, "RollStampJump");
        AddStamp("RollStamp", "RollHammers");
        fsm.State("RollHammers").Enter(Angry, RollHammers).After(BoardingTime, "RollMove");
        fsm.State("RollMove").Enter(VeryAngry, Move, LastRoundDrop).Step(Teleporting, WatchForBall)
            .On("Teleported", "RollStopping").On("Bumped", "RollLeave");
        fsm.State("RollStopping").Step(Stopping).On("Stopped", "RollPreTired");
        fsm.State("RollPreTired").Enter(RollPreTired, Park).Step(Skid).On("Hurt", "RollHurt").After(SlumpTime, "RollTired");
        fsm.State("RollTired").Enter(RollTired).Step(Stir).On("Hurt", "RollHurt").After(TiredTime, "RollLeave");
        fsm.State("RollHurt").Enter(RollHurt).After(HurtTime, "RollCheck");
        fsm.State("RollCheck").Enter(RollCheck).On("Continue", "RollLeave").On("Finish", "RollFinishStopping");
        fsm.State("RollLeave").Enter(ChangeDirection, Glare, Move).Step(Teleporting).On("Teleported", "RollEnter");
        fsm.State("RollEnter").Enter(VeryAngry).Step(Stopping).On("Stopped", "RollSkid");
        fsm.State("RollSkid").Step(Skid).After(SkidTime, "RollStampJump");
        fsm.State("RollFinishStopping").Enter(RollCheckpoint, ChangeDirection, Glare, Move).Step(RollFinishStopping)
            .On("Stopped", "RollFinished");
        fsm.State("RollFinished").Enter(Park, RollFinished).On("Hammers", "HammersStart");

        fsm.State("HammersStart").Enter(HammersForce, WarnOfFence).After(FenceWarningTime, "HammersWave");
        fsm.State("HammersWave").Enter(RaiseFence, HammersWave).After(WaveTime, "HammersCheck");
        fsm.State("HammersCheck").Enter(HammersNext, HammersCheck).On("Continue", "HammersWave").On("Finish", "HammersFinished");
        fsm.State("HammersFinished").Enter(DropFence, HammersCheckpoint, HammersFinished).On("Slaves", "SlavesStart");

        // A bomb runs at the ball and cannot turn: stand before the boss, and jump at the last moment.
        fsm.State("SlavesStart").Enter(BordersOff, SlavesStartTeleport, SlavesStartBody, SlavesStartDirection, Move)
            .Then("SlavesStopping");
        fsm.State("SlavesStopping").Enter(VeryAngry).Step(Stopping).On("Stopped", "SlavesBordering").On("Kicked", "SlavesLeave");
        fsm.State("SlavesBordering").Step(SlavesBordering, Skid).On("Kicked", "SlavesLeave")
            .After(SkidTime, "SlavesStampJump");
        AddStamp("SlavesStamp", "SlavesWait");
        fsm.State("SlavesStampJump").Enter(WarnOfBomb);
        fsm.State("SlavesWait").Enter(Angry, SlavesSpawn).On("Hurt", "SlavesDamage").On("SlaveKilled", "SlavesAgain");
        fsm.State("SlavesAgain").After(2 * WarningTime, "SlavesStampJump");
        fsm.State("SlavesDamage").Enter(SlavesDamage).On("Continue", "SlavesHurt").On("Finish", "SlavesBoom");
        fsm.State("SlavesHurt").Enter(Flinch).After(HurtTime, "SlavesLeave");
        fsm.State("SlavesLeave").Enter(BordersOff, ChangeDirection, Glare, Move).Step(Teleporting).On("Teleported", "SlavesStopping");

        // The blast that ends it may end the ball too, so that is asked only once the blast is over.
        fsm.State("SlavesBoom").Enter(BecomeGhost, HopBoom).Step(SlavesPlayersCheck).On("Finish", "SlavesFinished");
        fsm.State("SlavesFinished").Enter(SlavesFinished);
    }

    /// <summary>A stamp: a jump on the spot that brings it down upright, with a thump.</summary>
    void AddStamp(string name, string next)
    {
        fsm.State($"{name}Jump").Enter(Jump).Step(Skid).On("Jumped", $"{name}Jumped");
        fsm.State($"{name}Jumped").Enter(Jumped).Step(Skid, SlavesLanding).On("Landed", $"{name}Landed")
            .After(LongestJump, next);
        fsm.State($"{name}Landed").Enter(Thump).Then(next);
    }

    // Left to itself, a tumbling square would come to rest up to a whole side early or late.
    void Skid()
    {
        const float Grip = 4;
        float post = moveDirection > 0 ? StopLeftX + SkidLength : StopRightX - SkidLength;
        body.Velocity = body.Velocity with { X = (post - X) * Grip };
    }

    // A ball that it catches is knocked once and spared, not ground against the far wall.
    void WatchForBall()
    {
        if (bodyCollision.playerCollision)
        {
            fsm.SendEvent("Bumped");
        }
    }

    // In the last round it stamps them down again as it charges: the ride is pulled from under the ball, which must hop
    // to the one left standing and climb back along the row as it rises.
    void LastRoundDrop()
    {
        if (characterHealth.Health == BossLevel.HalfHealth + 1)
        {
            DropRow(moveDirection);
        }
    }

    /// <summary>Shakes itself awake in its last second of being tired; nothing else of it changes.</summary>
    void Stir()
    {
        if (fsm.TimeInState >= TiredTime - StirTime && animator.Clip != stirAnimation)
        {
            animator.Play(stirAnimation);
        }
    }

    void Park() => (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);

    void WarnOfBomb()
    {
        chuteWarning.Active = true;
        After(ChuteWarningTime, () => chuteWarning.Active = false);
    }

    void WarnOfFence()
    {
        hammers.SetRestTime(WaveRestTime);
        fenceWarning.Active = true;
        Audio.Play("laser_on");
    }

    void RaiseFence() => (fenceWarning.Active, fence.Active) = (false, true);

    void DropFence()
    {
        fence.Active = false;
        Audio.Play("laser_off");
    }
}
