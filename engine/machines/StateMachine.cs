namespace Kobbler.Engine;

/// <summary>
/// Named states, driven by named events. It enters its first state when it starts, and again whenever it is re-enabled.
/// An event that leads nowhere from the active state is dropped. One that is sent from inside an action, or before the
/// start, waits until the running actions are over.
/// </summary>
public sealed class StateMachine : Component
{
    const int MostTransitionsAtOnce = 1000;

    readonly OrderedDictionary<string, State> states = [];
    readonly Dictionary<string, string> fromAnywhere = [];
    readonly Queue<string> events = [];
    State? active;
    bool busy;
    bool restartDue;
    double enteredAt;
    double timeoutAt;

    /// <summary>Raised with a state's name as it becomes active, before its entry actions.</summary>
    public event Action<string> Entered = _ => { };

    /// <summary>Empty before the start and while the machine is switched off.</summary>
    public string ActiveStateName => active?.Name ?? "";

    /// <summary>Scaled seconds since the active state was entered.</summary>
    public float TimeInState => (float)(Clock.Time - enteredAt);

    /// <summary>The state of that name, which is added if it is new.</summary>
    public State State(string name) => states.TryGetValue(name, out var state) ? state : states[name] = new State(name);

    /// <summary>The event leads to <paramref name="target"/> from every state that does not say otherwise.</summary>
    public void Always(string eventName, string? target = null) => fromAnywhere.Add(eventName, target ?? eventName);

    public bool IsIn(string stateName) => active?.Name == stateName;

    public void SendEvent(string eventName)
    {
        if (Enabled && IsAlive && Entity.ActiveInScene)
        {
            events.Enqueue(eventName);
            Settle();
        }
    }

    protected override void OnStart()
    {
        if (states.Values.SelectMany(state => state.Targets).Concat(fromAnywhere.Values).FirstOrDefault(name => !states.ContainsKey(name)) is { } unknown)
        {
            throw new InvalidOperationException($"A transition leads to '{unknown}', which is not a state.");
        }

        Restart();
    }

    protected override void OnEnable()
    {
        if (HasStarted)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        active = null;
        events.Clear();
    }

    protected override void OnStep() => Act(active?.Stepping);

    protected override void OnUpdate()
    {
        Act(active?.Updating);
        if (active?.Timeout is { } timeout && (timeout.RealTime ? Clock.RealTime : Clock.Time) >= timeoutAt)
        {
            Settle(timeout.Target);
        }
    }

    void Restart()
    {
        restartDue = states.Count > 0;
        Settle();
    }

    void Act(List<Action>? actions)
    {
        if (actions is { Count: > 0 })
        {
            busy = true;
            RunAll(actions);
            busy = false;
            Settle();
        }
    }

    /// <summary>Takes transitions until none is due.</summary>
    void Settle(string? target = null)
    {
        if (busy)
        {
            return;
        }

        busy = true;
        for (int taken = 0; (target ??= NextTarget()) is not null; taken++, target = null)
        {
            if (taken == MostTransitionsAtOnce)
            {
                Log.Error($"{this} goes round in circles through '{target}'.");
                break;
            }

            Switch(states[target!]);
        }

        busy = false;
    }

    string? NextTarget()
    {
        if (restartDue && IsRunning)
        {
            restartDue = false;
            return states.GetAt(0).Key;
        }

        while (active is not null && events.TryDequeue(out string? eventName))
        {
            if ((active.TargetOf(eventName) ?? fromAnywhere.GetValueOrDefault(eventName)) is { } target)
            {
                return target;
            }
        }

        return active?.Successor;
    }

    void Switch(State next)
    {
        if (active is not null)
        {
            RunAll(active.Exiting);
        }

        if (!IsRunning)
        {
            return;
        }

        (active, enteredAt) = (next, Clock.Time);
        Entered(next.Name);
        RunAll(next.Entering);
        if (next.Timeout is { } timeout)
        {
            timeoutAt = (timeout.RealTime ? Clock.RealTime : Clock.Time) + timeout.Seconds() - 1e-5;
        }
    }

    void RunAll(List<Action> actions)
    {
        for (int i = 0; i < actions.Count && IsRunning; i++)
        {
            try
            {
                actions[i]();
            }
            catch (Exception exception)
            {
                Log.Exception($"state {ActiveStateName} of {Entity}", exception);
            }
        }
    }
}
