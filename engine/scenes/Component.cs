namespace Kobbler.Engine;

/// <summary>One concern of an entity. The engine calls it; docs/engine.md says when.</summary>
public abstract partial class Component
{
    static long made;

    bool created;

    protected Component() => Kind = ComponentKind.Of(GetType());

    internal enum Callback
    {
        Create,
        Enable,
        Start,
        Step,
        Update,
        LateUpdate,
        Moved,
        FocusChanged,
        Disable,
        Destroy,
    }

    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Enabled, on an entity that is active in its scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once it, or its entity, has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal ComponentKind Kind { get; }

    internal long Serial { get; } = made++;

    internal bool HasStarted { get; set; }

    /// <summary>What follows the # in a content file, where an entity has several components of one type.</summary>
    internal string? ContentLabel { get; set; }

    public T Get<T>() where T : class => Entity.Get<T>();

    public T? Find<T>() where T : class => Entity.Find<T>();

    public T Add<T>() where T : Component, new() => Entity.Add<T>();

    /// <summary>Runs a routine up to its first wait at once, and the rest as the waits end.</summary>
    public Routine Run(IEnumerable<Wait> routine) => Routines.Start(this, routine);

    public void StopRoutines() => Routines.Stop(this, delayedCalls: false);

    /// <summary>Calls <paramref name="action"/> after a scaled time, even if switched off meanwhile, unless destroyed.</summary>
    public Routine After(float seconds, Action action) => Routines.Start(this, Wait.Seconds(seconds).Then(action), true);

    public void CancelDelayed() => Routines.Stop(this, delayedCalls: true);

    /// <summary>Destroys this component at once, and leaves its entity.</summary>
    public void Remove()
    {
        Dismantle();
        Entity.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} of {Entity}";

    internal static int InOrder(Component a, Component b) =>
        a.Kind.Place != b.Kind.Place ? a.Kind.Place.CompareTo(b.Kind.Place) : a.Serial.CompareTo(b.Serial);

    /// <summary>Brings the life cycle into line with the switches of the component and its entity.</summary>
    internal void Refresh()
    {
        if (!created && IsAlive && Entity.ActiveInScene)
        {
            created = true;
            Callbacks.Register(this);
            Call(Callback.Create);
        }

        bool active = IsAlive && Entity.ActiveInScene;
        if (IsRunning != (active && Enabled))
        {
            IsRunning = !IsRunning;
            Callbacks.Wakings += IsRunning ? 1 : 0;
            Call(IsRunning ? Callback.Enable : Callback.Disable);
        }

        if (!active && created)
        {
            StopRoutines();
        }
    }

    internal void Halt()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Call(Callback.Disable);
        }
    }

    internal void Dismantle()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        Halt();
        if (created)
        {
            Call(Callback.Destroy);
            Callbacks.Unregister();
        }

        StopRoutines();
        CancelDelayed();
    }

    internal void NotifyMoved()
    {
        if (created && Kind.Moves)
        {
            Call(Callback.Moved);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start:
                    // After its start, so that a fault in looking ahead cannot keep it from starting.
                    OnStart();
                    Foresight.Watch(this);
                    break;
                case Callback.Step: OnStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Moved: OnMoved(); break;
                case Callback.FocusChanged: OnFocusChanged(Runtime.HasFocus); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(this, exception);
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Its entity, or one above, was put somewhere else, otherwise than by <see cref="Entity.StepTo"/>.</summary>
    protected virtual void OnMoved() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
