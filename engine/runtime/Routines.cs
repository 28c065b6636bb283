/*
 * Start and Await append to one list, which Resume walks once for each phase. Stopping only clears
 * a routine's flag; the entry stays until Resume packs the list after its walk.
 */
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

        // Added before its first steps run, so that routines which those start come after it.
        running.Add(routine);
        routine.Resume(null);
        return routine;
    }

    public static void Resume(Wait.Phase phase)
    {
        // The count is taken beforehand: routines added during the walk are first resumed by a
        // later call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i].Resume(phase);
        }

        // Packs in place, keeping the order: A, stopped B, C becomes A, C, C, and the tail is cut.
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            Routine routine = running[i];
            if (routine.IsRunning)
            {
                running[kept++] = routine;
            }
            else
            {
                routine.Recycle();
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>Resumes a task after the wait that it awaits.</summary>
    public static void Await(Wait wait, Action continuation) => running.Add(Routine.Awaiting(wait, continuation));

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
