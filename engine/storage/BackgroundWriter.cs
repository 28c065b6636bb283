namespace Kobbler.Engine;

/// <summary>Writes a file off the main thread, so that no frame waits for the disk. A burst of contents ends in the newest.</summary>
sealed class BackgroundWriter(EncryptedFile file)
{
    readonly System.Threading.Lock gate = new();
    byte[]? waiting;
    bool busy;
    Task work = Task.CompletedTask;
    volatile bool failed;

    /// <summary>The last write did not reach the disk.</summary>
    public bool Failed => failed;

    public void Write(byte[] content)
    {
        lock (gate)
        {
            waiting = content;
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
        while (TakeWaiting() is { } content)
        {
            try
            {
                file.Write(content);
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

    byte[]? TakeWaiting()
    {
        lock (gate)
        {
            byte[]? content = waiting;
            waiting = null;
            busy = content != null;
            return content;
        }
    }
}
