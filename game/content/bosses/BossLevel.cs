namespace Kobbler.Game;

/// <summary>Directs a boss fight: picks the phase to resume from, calls each phase in turn, and ends the level.</summary>
public abstract class BossLevel : Component
{
    public const int FullHealth = 6;

    /// <summary>What is left after the first phase.</summary>
    public const int HalfHealth = 3;

    /// <summary>The seconds for which the ball is held while the boss is introduced.</summary>
    [Authored] float stayTime = 2;

    [Authored] protected BossBox bossBox { get; set; } = null!;
    [Authored] protected BossHealth bossHealth { get; set; } = null!;

    protected StateMachine fsm => field ??= Add<StateMachine>();

    /// <summary>Raised as each phase begins, with its number from 0 (the first), on a resume and in time attack too.</summary>
    public static event Action<int> PhaseBegun = _ => { };

    public void SendEvent(string eventName) => fsm.SendEvent(eventName);

    /// <summary>The whole graph of a fight whose three phases each end with their name and "Finished".</summary>
    protected void Direct(params (string Name, Action Begin)[] phases)
    {
        Open(phases[0].Name, phases[1].Name, phases[2].Name);
        for (int i = 0; i < phases.Length; i++)
        {
            string next = i + 1 < phases.Length ? phases[i + 1].Name : "LevelFinished";
            int phase = i;
            fsm.State(phases[i].Name).Enter(() => PhaseBegun(phase), phases[i].Begin).On($"{phases[i].Name}Finished", next);
        }

        fsm.State("LevelFinished").Enter(LevelFinished);
    }

    /// <summary>The head of a graph, which leads to one of these states: afresh, from checkpoint 1, or from checkpoint 2.</summary>
    protected void Open(string first, string second, string third)
    {
        fsm.State("Checkpoint").Enter(CheckpointState).On("Checkpoint0", "Stay").On("Checkpoint1", second).On("Checkpoint2", third);
        fsm.State("Stay").Enter(StayState).After(stayTime, first);
    }

    /// <summary>Lets the ball go, starts the clock and calls the first phase.</summary>
    protected void StartFight(string phase)
    {
        PlayerBalls.EnableInput(true);
        TimeMode.StartTimerForTimeMode();
        bossBox.SendEvent(phase);
    }

    protected virtual void InitializeHealth(int checkpoint) =>
        bossHealth.InitializeBossHealth(checkpoint == 0 ? FullHealth : HalfHealth);

    protected virtual void LevelFinished()
    {
        PlayerBalls.EnableInput(false);
        LevelDelay.levelDelay = 2;
        GameManager.SendEvent("LevelPassed");
    }

    static void StayState() => PlayerBalls.EnableInput(false);

    void CheckpointState()
    {
        InitializeHealth(CheckpointIndex.Current);
        fsm.SendEvent($"Checkpoint{CheckpointIndex.Current}");
    }
}
