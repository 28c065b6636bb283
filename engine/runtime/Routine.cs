namespace Kobbler.Engine;

/// <summary>Work that is spread over frames. It ends with its owner, or when the owner's entity is switched off.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;

    internal Routine(Component? owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        Owner = owner;
        IsDelayedCall = isDelayedCall;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    internal bool IsDelayedCall { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(Wait.Phase? phase)
    {
        try
        {
            bool due = IsRunning && (phase is null || (steps.Current.ResumesIn == phase && steps.Current.IsOver));
            if (due && !steps.MoveNext())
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
