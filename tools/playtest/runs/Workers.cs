using System.Diagnostics;
using System.Threading;

namespace Kobbler.Playtest;

/// <summary>Runs this program again in other processes, so many at once: a game needs a process to itself.</summary>
sealed class Workers(int jobs)
{
    readonly SemaphoreSlim slots = new(jobs);

    /// <summary>What the worker wrote, or <paramref name="ifSilent"/> where it crashed before it could.</summary>
    public async Task<Row> Run(string[] arguments, string ifSilent)
    {
        await slots.WaitAsync().ConfigureAwait(false);
        try
        {
            var start = new ProcessStartInfo("dotnet", [GetType().Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
            using var child = Process.Start(start)!;
            string text = await child.StandardOutput.ReadToEndAsync().ConfigureAwait(false);
            await child.WaitForExitAsync().ConfigureAwait(false);
            return new Row(child.ExitCode == 0, text.Length > 0 ? text.TrimEnd() : ifSilent);
        }
        finally
        {
            slots.Release();
        }
    }
}
