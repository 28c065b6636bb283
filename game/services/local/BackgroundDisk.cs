namespace Kobbler.Game;

/// <summary>Does the stand-ins' writes one after another off the main thread, so that no frame waits for a flush.</summary>
static class BackgroundDisk
{
    static Task last = Task.CompletedTask;

    /// <summary>Completes on a later frame: false, with a line in the log, when the disk refused.</summary>
    public static async Task<bool> Write(string purpose, Action work)
    {
        Task task = last = last.ContinueWith(_ => work(), TaskScheduler.Default);
        await Wait.Until(() => task.IsCompleted);
        return Files.Try(purpose, task.GetAwaiter().GetResult);
    }

    public static void WaitUntilIdle() => Task.WaitAny(last);
}
