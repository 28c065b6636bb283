namespace Kobbler.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static Routine Start(Component? owner, IEnumerable<Wait> steps, bool isDelayedCall = false)
    {
        var routine = new Routine(owner, steps, isDelayedCall);
        if (owner is { IsAlive: false })
        {
            routine.Stop();
        }

        running.Add(routine);
        routine.Resume(null);
        return routine;
    }

    public static void Resume(Wait.Phase phase)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Resume(phase);
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Stop(Component owner, bool delayedCalls)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner && routine.IsDelayedCall == delayedCalls)
            {
                routine.Stop();
            }
        }
    }
}
