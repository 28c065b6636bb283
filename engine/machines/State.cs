namespace Kobbler.Engine;

/// <summary>One row of a state machine's table: what the state does, and where events lead from it.</summary>
public sealed class State
{
    internal State(string name) => Name = name;

    public string Name { get; }

    internal List<Action> Entering { get; } = [];

    internal List<Action> Updating { get; } = [];

    internal List<Action> Stepping { get; } = [];

    internal List<Action> Exiting { get; } = [];

    internal Dictionary<string, (string Target, Func<bool>? When)> Transitions { get; } = [];

    internal (Func<float> Seconds, string Target, bool RealTime)? Timeout { get; private set; }

    internal string? Successor { get; private set; }

    internal IEnumerable<string> Targets =>
        Transitions.Values.Select(transition => transition.Target).Append(Timeout?.Target).Append(Successor).OfType<string>();

    public State Enter(params Action[] actions) => Add(Entering, actions);

    /// <summary>Runs every frame while the state is active.</summary>
    public State Update(params Action[] actions) => Add(Updating, actions);

    /// <summary>Runs every step while the state is active.</summary>
    public State Step(params Action[] actions) => Add(Stepping, actions);

    public State Exit(params Action[] actions) => Add(Exiting, actions);

    /// <summary>The event leads to <paramref name="target"/>, by default to the state of the event's own name.</summary>
    /// <param name="when">Asked as the event arrives; if it says no, the event is dropped.</param>
    public State On(string eventName, string? target = null, Func<bool>? when = null)
    {
        Transitions.Add(eventName, (target ?? eventName, when));
        return this;
    }

    /// <summary>Goes on to <paramref name="target"/> after that long in the state.</summary>
    public State After(float seconds, string target, bool realTime = false) => After(() => seconds, target, realTime);

    /// <summary>The same, asking for the time once the entry actions have run.</summary>
    public State After(Func<float> seconds, string target, bool realTime = false)
    {
        Timeout = (seconds, target, realTime);
        return this;
    }

    /// <summary>Goes on to <paramref name="target"/> at once, unless an entry action sent an event that leads elsewhere.</summary>
    public State Then(string target)
    {
        Successor = target;
        return this;
    }

    internal string? TargetOf(string eventName) =>
        Transitions.TryGetValue(eventName, out var transition) && (transition.When?.Invoke() ?? true) ? transition.Target : null;

    State Add(List<Action> list, Action[] actions)
    {
        list.AddRange(actions);
        return this;
    }
}
