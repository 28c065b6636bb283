namespace Kobbler.Engine;

/// <summary>Named actions over keys and pads. The host feeds events at any time; they take effect when the next frame starts.</summary>
public static partial class Input
{
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    static readonly List<Signal> signals = [];
    static readonly Signal[] controls = [.. Enum.GetValues<Control>().Select(_ => AddSignal())];
    static readonly Dictionary<string, InputAction> actions = [];
    static readonly Queue<(Control Control, float Value)> fedControls = [];
    static readonly Queue<bool> fedPads = [];
    static string fedText = "";

    static Input()
    {
        Bind(Submit, Control.Enter, Control.Space, Control.PadSouth);
        Bind(Cancel, Control.Escape, Control.PadEast, Control.PadStart);
        BindAxis(
            Horizontal,
            negative: [Control.Left, Control.A, Control.PadLeft, Control.StickLeft],
            positive: [Control.Right, Control.D, Control.PadRight, Control.StickRight]);
        BindAxis(
            Vertical,
            negative: [Control.Down, Control.S, Control.PadDown, Control.StickDown],
            positive: [Control.Up, Control.W, Control.PadUp, Control.StickUp]);
    }

    /// <summary>The devices have been read for this frame: the moment to set each <see cref="VirtualControl"/>.</summary>
    public static event Action Feeding = () => { };

    /// <summary>This frame's input is complete, and no step has run yet.</summary>
    public static event Action Updated = () => { };

    public static event Action PadConnected = () => { };

    public static event Action PadDisconnected = () => { };

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static void Bind(string action, params ReadOnlySpan<Control> buttons) => BindAxis(action, [], buttons);

    public static void BindAxis(string action, ReadOnlySpan<Control> negative, ReadOnlySpan<Control> positive)
    {
        InputAction bound = Declare(action);
        foreach (Control control in negative)
        {
            bound.Negative.Add(controls[(int)control]);
        }

        foreach (Control control in positive)
        {
            bound.Positive.Add(controls[(int)control]);
        }
    }

    /// <summary>From -1 to 1. An action with nothing bound to it rests at 0.</summary>
    public static float Axis(string action) => actions.TryGetValue(action, out InputAction? bound) ? bound.Value : 0;

    /// <summary>Whether the action is down. A press shorter than a frame still reads as held in one step.</summary>
    public static bool Held(string action) => MathF.Abs(Axis(action)) >= Signal.PressLevel;

    /// <summary>Whether the action went down in this frame.</summary>
    public static bool Pressed(string action) => actions.TryGetValue(action, out InputAction? bound) && bound.Pressed;

    public static bool Pressed(Control control) => controls[(int)control].Pressed;

    public static void Feed(Control control, bool down) => Feed(control, down ? 1 : 0);

    /// <summary>Feeds how far a stick is pushed in one direction, from 0 to 1.</summary>
    public static void Feed(Control control, float value) => fedControls.Enqueue((control, value));

    public static void FeedPad(bool connected) => fedPads.Enqueue(connected);

    public static void FeedText(string text) => fedText += text;

    internal static Signal AddSignal()
    {
        var signal = new Signal();
        signals.Add(signal);
        return signal;
    }

    internal static InputAction Declare(string name)
    {
        if (!actions.TryGetValue(name, out InputAction? action))
        {
            actions[name] = action = new InputAction();
        }

        return action;
    }

    internal static void BeginFrame()
    {
        foreach (Signal signal in signals)
        {
            signal.BeginFrame(timeStopped: Clock.Scale == 0);
        }

        while (fedControls.TryDequeue(out (Control Control, float Value) fed))
        {
            controls[(int)fed.Control].Set(fed.Value);
        }

        (Typed, fedText) = (fedText, "");
        ReadPointers();
        while (fedPads.TryDequeue(out bool connected))
        {
            Raise(connected ? PadConnected : PadDisconnected);
        }

        Raise(Feeding);
        Raise(Updated);
    }

    internal static void BeginStep()
    {
        foreach (Signal signal in signals)
        {
            signal.BeginStep();
        }
    }

    static void Raise(Action listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(listener.Target ?? listener.Method, exception);
            }
        }
    }
}
