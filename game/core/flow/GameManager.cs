namespace Kobbler.Game;

/// <summary>
/// The hub of the game's flow. Its state machine calls the steps; everything else moves the flow on by
/// <see cref="SendEvent"/> and follows it by the level events.
/// </summary>
public sealed partial class GameManager : Component
{
    static GameManager instance = null!;

    StateMachine fsm = null!;

    public static event Action LevelStarted = () => { };

    /// <summary>Raised just before the game is paused.</summary>
    public static event Action LevelPaused = () => { };

    /// <summary>Raised once the pass is recorded. A listener may still lengthen the <see cref="LevelDelay"/>.</summary>
    public static event Action LevelPassed = () => { };

    public static event Action LevelLosed = () => { };

    /// <summary>Never raised, since a loss costs no life.</summary>
    public static event Action LevelLosedLastLife = () => { };

    /// <summary>Raised behind the closed iris, while the level and the attempt's state are still there.</summary>
    public static event Action LevelExited = () => { };

    /// <summary>True from a level's start until it is passed, lost, skipped, restarted or left; a pause does not end it.</summary>
    public static bool IsActiveGameplay { get; set; }

    public static string ActiveState => instance.fsm.ActiveStateName;

    /// <summary>An event that the active state has no use for is dropped.</summary>
    public static void SendEvent(string eventName) => instance.fsm.SendEvent(eventName);

    public static bool IsActiveState(string stateName) => ActiveState == stateName;

    /// <summary>For tools and tests: cuts the start-up short and loads a level. Call it right after the boot.</summary>
    public static void StartAtLevel(int level, bool timeMode = false)
    {
        if (ActiveState is not ("" or "WaitGame"))
        {
            throw new InvalidOperationException($"The start-up is over: the flow is in {ActiveState}.");
        }

        // As the iris stands once a level is chosen in play: shut, and on nothing that the menus asked for.
        ScreenTransition.InstantlyHide();
        LevelIndex.Current = level;
        TimeMode.SetActive(timeMode);
        SendEvent("StartAtLevel");
    }

    protected override void OnCreate()
    {
        instance = this;
        fsm = Add<StateMachine>();
        DescribeStartUp();
        DescribeMenus();
        DescribeLevel();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            SendEvent("FocusFalse");
        }
    }

    // A listener that throws must not cut a step short of its reply, or the flow would wait for ever.
    static void Raise(Action levelEvent)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(levelEvent))
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Log.Exception(listener.Target, e);
            }
        }
    }
}
