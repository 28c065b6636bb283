using System.Threading;

namespace Kobbler.Tests;

/// <summary>
/// Threads that run one test after another and never end. The runtime keeps per-thread statics of a collectible
/// context's types apart, and a thread that ends after using some (the library's own use them too: a shared array pool
/// of one of our types has them, and ToArray rents from it) can spoil that context's ordinary statics: a static set once
/// then reads back null, or the collector meets an object of no type and the process dies. So no thread that has run a
/// test's game may end while the tests run: these threads are kept, and the test project's settings keep the thread
/// pool's workers from retiring when idle.
/// </summary>
sealed class TestThread
{
    static readonly Stack<TestThread> idle = [];

    readonly SemaphoreSlim ready = new(0);
    Action test = null!;
    TaskCompletionSource done = null!;

    TestThread() => new Thread(Serve) { IsBackground = true, Name = "Test" }.Start();

    /// <summary>Runs the test on a kept thread that is free, or on a new one if none is.</summary>
    public static Task Run(Action test)
    {
        TestThread? free;
        lock (idle)
        {
            idle.TryPop(out free);
        }

        var thread = free ?? new TestThread();
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        (thread.test, thread.done) = (test, done);
        thread.ready.Release();
        return done.Task;
    }

    void Serve()
    {
        while (true)
        {
            ready.Wait();
            (Action test, TaskCompletionSource done) = (this.test, this.done);
            Exception? failure = null;
            try
            {
                test();
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            lock (idle)
            {
                idle.Push(this);
            }

            if (failure is null)
            {
                done.SetResult();
            }
            else
            {
                done.SetException(failure);
            }
        }
    }
}
