namespace Kobbler.Engine;

/// <summary>Calls the running components, in their declared order.</summary>
static class Callbacks
{
    static readonly Roster starting = new();
    static readonly Roster stepping = new();
    static readonly Roster updating = new();
    static readonly Roster updatingLate = new();
    static readonly Roster watchingFocus = new();

    public static void Register(Component component)
    {
        starting.Add(component, true);
        stepping.Add(component, component.Kind.Steps);
        updating.Add(component, component.Kind.Updates);
        updatingLate.Add(component, component.Kind.UpdatesLate);
        watchingFocus.Add(component, component.Kind.WatchesFocus);
    }

    public static void Unregister() => Roster.Departures++;

    /// <summary>Bumped when a component starts running, which with an arrival or a departure is all that gives Start work.</summary>
    public static long Wakings { get; set; }

    static long wakingsSeen = -1;

    /// <summary>Starts what has not started yet, and what those starts create.</summary>
    public static void Start()
    {
        // Called before every walk; the components that wait, mostly in inactive entities, are many.
        if (wakingsSeen == Wakings && starting.IsSettled)
        {
            return;
        }

        for (bool any = true; any;)
        {
            any = false;
            var waiting = starting.Members();
            foreach (var component in waiting)
            {
                if (component.IsRunning && !component.HasStarted)
                {
                    any = component.HasStarted = true;
                    component.Call(Component.Callback.Start);
                }
            }

            if (any)
            {
                waiting.RemoveAll(static component => component.HasStarted);
            }
        }

        wakingsSeen = Wakings;
    }

    public static void Step() => CallStarted(stepping, Component.Callback.Step);

    public static void Update() => CallStarted(updating, Component.Callback.Update);

    public static void LateUpdate()
    {
        CallStarted(updatingLate, Component.Callback.LateUpdate);
        // Focus changes are rare, and their roster must not keep unloaded scenes alive until the next one.
        watchingFocus.Members();
    }

    public static void FocusChanged() => CallStarted(watchingFocus, Component.Callback.FocusChanged);

    static void CallStarted(Roster roster, Component.Callback callback)
    {
        Start();
        foreach (var component in roster.Members())
        {
            if (component.IsRunning && component.HasStarted)
            {
                component.Call(callback);
            }
        }
    }

    /// <summary>A sorted list that changes only between two walks over it.</summary>
    sealed class Roster
    {
        readonly List<Component> members = [];
        readonly List<Component> arrivals = [];
        long departuresSeen;

        public static long Departures { get; set; }

        public void Add(Component component, bool belongs)
        {
            if (belongs)
            {
                arrivals.Add(component);
            }
        }

        /// <summary>Nothing has come or gone since the last walk.</summary>
        public bool IsSettled => arrivals.Count == 0 && departuresSeen == Departures;

        public List<Component> Members()
        {
            if (arrivals.Count > 0)
            {
                members.AddRange(arrivals);
                arrivals.Clear();
                members.Sort(Component.InOrder);
            }

            if (departuresSeen != Departures)
            {
                departuresSeen = Departures;
                members.RemoveAll(static component => !component.IsAlive);
            }

            return members;
        }
    }
}
