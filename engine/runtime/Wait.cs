using System.Runtime.CompilerServices;

namespace Kobbler.Engine;

/// <summary>What a routine yields, or a task awaits, to go on later.</summary>
public readonly struct Wait : INotifyCompletion
{
    // A wait of whole frames must not last one more through rounding.
    const double Slack = 1e-5;

    readonly long notBeforeFrame;
    readonly double time;
    readonly double realTime;
    readonly Func<bool>? condition;

    Wait(Phase phase, double time = 0, double realTime = 0, Func<bool>? condition = null)
    {
        ResumesIn = phase;
        notBeforeFrame = phase == Phase.Update ? Clock.FrameCount + 1 : 0;
        this.time = time - Slack;
        this.realTime = realTime - Slack;
        this.condition = condition;
    }

    internal enum Phase
    {
        Update,
        Step,
        EndOfFrame,
    }

    /// <summary>Until the next frame's updates have run.</summary>
    public static Wait Frame => new(Phase.Update);

    /// <summary>Until the end of this step or, outside one, of the next.</summary>
    public static Wait Step => new(Phase.Step);

    public static Wait EndOfFrame => new(Phase.EndOfFrame);

    public bool IsCompleted => false;

    internal Phase ResumesIn { get; }

    internal bool IsOver =>
        Clock.FrameCount >= notBeforeFrame && Clock.Time >= time && Clock.RealTime >= realTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(Phase.Update, time: Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(Phase.Update, realTime: Clock.RealTime + seconds);

    /// <summary>Asks once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(Phase.Update, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => Routines.Await(this, continuation);

    internal IEnumerable<Wait> Then(Action action)
    {
        yield return this;
        action();
    }
}
