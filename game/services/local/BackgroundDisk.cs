namespace Kobbler.Game;

/// <summary>Does the stand-ins' writes one after another off the main thread, so that no frame waits for a flush.</summary>
static class BackgroundDisk
{
    static Task last = Task.CompletedTask;

    /// <summary>Completes on a later frame: false, with a line in the log, when the disk refused.</summary>
    public static async Task<bool> Write(string purpose, Action work)
    {
        // The refusal is logged where it happens: the writes made as the game closes have no later frame to say it in.
        Task<bool> task = last.ContinueWith(_ => Files.Try(purpose, work), TaskScheduler.Default);
        last = task;
        await Wait.Until(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public static void WaitUntilIdle() => Task.WaitAny(last);
}
