namespace Kobbler.Engine;

/// <summary>Work that is spread over frames. It ends with its owner, or when the owner's entity is switched off.</summary>
public sealed class Routine
{
    // The routines of awaits, which nobody else holds, are used again: a task that polls awaits every frame.
    static readonly Stack<Routine> spare = [];

    readonly IEnumerator<Wait>? steps;

    // In place of steps, for an await: the wait, then what follows it.
    Wait awaited;
    Action? continuation;

    internal Routine(Component? owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        Owner = owner;
        IsDelayedCall = isDelayedCall;
        this.steps = steps.GetEnumerator();
    }

    Routine()
    {
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    internal bool IsDelayedCall { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Goes on with a task once the wait is over; it has arrived at the wait already.</summary>
    internal static Routine Awaiting(Wait wait, Action continuation)
    {
        Routine routine = spare.Count > 0 ? spare.Pop() : new Routine();
        routine.awaited = wait;
        routine.continuation = continuation;
        routine.IsRunning = true;
        return routine;
    }

    /// <summary>Called once it has left the running list.</summary>
    internal void Recycle()
    {
        if (continuation is not null)
        {
            continuation = null;
            awaited = default;
            spare.Push(this);
        }
    }

    internal void Resume(Wait.Phase? phase)
    {
        try
        {
            if (continuation is not null)
            {
                if (IsRunning && phase is not null && awaited.ResumesIn == phase && awaited.IsOver)
                {
                    continuation();
                    Stop();
                }

                return;
            }

            bool due = IsRunning && (phase is null || (steps!.Current.ResumesIn == phase && steps.Current.IsOver));
            if (due && !steps!.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(Owner ?? (object)"a task", exception);
        }
    }
}
