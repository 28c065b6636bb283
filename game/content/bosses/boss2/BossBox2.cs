/*
 * Holds the steps of a fight whose three phases share two patterns: a crossing in bounds, through
 * BladeMove, MoveJump and BladeMoveLimit, and a stamp on the spot, through BladeJump and
 * BladeJumped. Saws and ninjas are sent out by their own components, whose static events are
 * turned into state events here. isLimitReached carries the news that the end of the deck was met
 * from the movement callback to the next limit check.
 */
namespace Kobbler.Game;

/// <summary>The second boss. It stamps saws into motion, calls ninjas down on the ball, and at last bounds to and fro.</summary>
public sealed partial class BossBox2 : TiringBossBox
{
    const float jumpTime = 1.18f;
    const float shakeKickHeight = 1.8518f;
    const int SlaveWaves = 3;

    [Authored] Entity landObject = null!;
    [Authored] Level30BladeWaves bladeWaves = null!;
    [Authored] Level30SlaveWaves slaveWaves = null!;

    bool isFirstBladeWave = true;
    bool isLimitReached;
    bool isHopReturn;

    /// <summary>
    /// The jumps of a stamp are left out, so coming down on the ball in one of those does not start
    /// another jump.
    /// </summary>
    bool IsBounding => fsm.IsIn("BladeMoveJumped") || fsm.IsIn("SlavesMoveJumped") || fsm.IsIn("HopMoveJumped");

    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        if (enemyMove.IsMoving)
        {
            TurnAwayFromBall(kickDirection, kickHealth);
        }

        if (IsBounding && kickHealth >= 2)
        {
            BounceOffBall(Entity.Position.Y < shakeKickHeight);
        }
    }

    public void OnEnemyMoveChangeDirectionCanceled()
    {
        // Only the first call in a crossing turns the boss and calls off its jump; BladeMoveLimit
        // clears the flag for the next one.
        if (!isLimitReached)
        {
            moveDirection = -enemyMove.MoveDirection;
            enemyMove.StopMove();
            enemyJump.StopJump();
            isLimitReached = true;
        }
    }

    protected override void OnCreate() => BuildMachine();

    protected override void OnEnable()
    {
        Level30BladeWaves.BladeWaveFinished += OnBladeWaveFinished;
        Level30SlaveWaves.SlaveWaveFinished += OnSlaveWaveFinished;
    }

    protected override void OnDisable()
    {
        Level30BladeWaves.BladeWaveFinished -= OnBladeWaveFinished;
        Level30SlaveWaves.SlaveWaveFinished -= OnSlaveWaveFinished;
    }

    protected override void OnContactEnter(Collision collision)
    {
        if (collision.OtherEntity == landObject)
        {
            fsm.SendEvent("Landed");
        }
    }

    protected override void Stay()
    {
        base.Stay();
        enemyMove.SetChangeDirectionAllowed(false);
    }

    static void BladeCheckpoint() => ApplyCheckpointIfAlive(1);

    static void SlavesCheckpoint() => LevelPoints.ApplyCheckpoint(2);

    void OnBladeWaveFinished() => fsm.SendEvent("WaveFinished");

    /// <summary>
    /// The index counts from 1: after 1 and 2 the boss rages and crosses again, and 3 ends the
    /// phase.
    /// </summary>
    void OnSlaveWaveFinished(int index) => fsm.SendEvent(index < SlaveWaves ? "WaveFinished" : "AllWavesFinished");

    void BladeAngry()
    {
        Glare();
        isEnemyKick = true;
    }

    /// <summary>
    /// "True" skips the crossing, so the first wave is stamped out from where the boss already
    /// stands.
    /// </summary>
    void BladeFirstWave() => fsm.SendEvent(isFirstBladeWave ? "True" : "False");

    void BladeJump() => enemyJump.Jump();

    void BladeJumped() => JumpOnTheSpot(jumpTime);

    void BladeWave()
    {
        // The flag is read here before it is cleared below: the first wave has one saw, and later
        // ones ask for two.
        bladeWaves.SpawnBladeWave(moveDirection, !isFirstBladeWave);
        isFirstBladeWave = false;
    }

    void BladeMove()
    {
        enemyMove.Move(moveDirection);
        Roar();
    }

    void BladeMoveLimit()
    {
        fsm.SendEvent(isLimitReached ? "True" : "False");
        isLimitReached = false;
    }

    void MoveJump() => enemyJump.Jump();

    void BladeFinished() => bossLevel.SendEvent("BladeFinished");

    void SlavesWave() => slaveWaves.SpawnSlaveWave();

    void SlavesFinished() => bossLevel.SendEvent("SlavesFinished");

    void HopAngry() => isEnemyKick = true;

    /// <summary>In the last phase it only tires after going there and back.</summary>
    void HopTurn()
    {
        // Starting from false, the first crossing makes it true and sends the boss back. The
        // second makes it false, which sends "Finish" and leaves it ready for the next round.
        isHopReturn = !isHopReturn;
        ContinueWhile(isHopReturn);
    }

    void HopFinished() => bossLevel.SendEvent("HopFinished");
}
