using System.Collections.Concurrent;
using System.Threading;

namespace Kobbler.Engine;

/// <summary>
/// Work that is done ahead in case it is needed, such as parsing the art that a new level names. Only a few pieces wait
/// among the workers' tasks at a time, so that what a frame needs now, such as a picture that is painted for it, is not
/// queued behind all of it.
/// </summary>
static class ReadAhead
{
    static readonly ConcurrentQueue<Action> waiting = new();

    // A core is left for the game's thread, which builds the level meanwhile.
    static readonly int most = Math.Max(1, Environment.ProcessorCount - 1);
    static int queued;

    /// <summary>Whether all that was added has been done.</summary>
    public static bool IsIdle => Volatile.Read(ref queued) == 0 && waiting.IsEmpty;

    /// <param name="work">Must not throw: whoever needs what it makes and finds it missing makes it then.</param>
    public static void Add(Action work)
    {
        waiting.Enqueue(work);
        Queue();
    }

    static void Queue()
    {
        for (int now = queued; now < most && !waiting.IsEmpty; now = queued)
        {
            if (Interlocked.CompareExchange(ref queued, now + 1, now) == now)
            {
                // At the back of the workers' common queue, behind whatever was asked for meanwhile.
                ThreadPool.QueueUserWorkItem(static _ => RunOne());
            }
        }
    }

    static void RunOne()
    {
        if (waiting.TryDequeue(out Action? work))
        {
            work();
        }

        Interlocked.Decrement(ref queued);
        Queue();
    }
}
