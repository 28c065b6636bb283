namespace Kobbler.Engine;

/// <summary>
/// Writes a file off the main thread, so that no frame waits for the disk nor for the forming of what goes on it. The
/// content is formed on the writer's thread as each write begins, while frames go on changing what it is formed from, so
/// a burst of saves ends in one write of the newest.
/// </summary>
sealed class BackgroundWriter(EncryptedFile file, Func<byte[]> content)
{
    readonly System.Threading.Lock gate = new();
    bool waiting;
    bool busy;
    Task work = Task.CompletedTask;
    volatile bool failed;

    /// <summary>The last write did not reach the disk.</summary>
    public bool Failed => failed;

    /// <summary>Has the content formed and written soon, and returns at once.</summary>
    public void Write()
    {
        lock (gate)
        {
            waiting = true;
            if (!busy)
            {
                busy = true;
                work = Task.Run(WriteAll);
            }
        }
    }

    public void WaitUntilIdle() => work.Wait();

    void WriteAll()
    {
        while (TakeWaiting())
        {
            try
            {
                file.Write(content());
                if (failed)
                {
                    Log.Info("Saving works again.");
                }

                failed = false;
            }
            catch (Exception e)
            {
                // A full or read-only disk fails every save alike; once is news.
                if (!failed)
                {
                    Log.Error($"Saving failed, and is tried again at each save: {e.Message}");
                }

                failed = true;
            }
        }
    }

    bool TakeWaiting()
    {
        lock (gate)
        {
            busy = waiting;
            waiting = false;
            return busy;
        }
    }
}
