using System.Diagnostics;
using System.Threading;

namespace Kobbler.Playtest;

/// <summary>Proves levels, and gives a row for each.</summary>
sealed record ProofTable(IReadOnlyList<string> Proofs, int Seed, int FrameRate)
{
    /// <summary>A level's figures on one line, and its faults on the lines beneath.</summary>
    public sealed record Row(bool Holds, string Text);

    /// <summary>Proves one level in this process.</summary>
    public Row Prove(int level)
    {
        try
        {
            var prover = new Prover(new Rig(Level.FromAssets(level)), Seed, FrameRate);
            Verdict[] verdicts = [.. Proofs.Select(prover.Prove)];
            bool holds = verdicts.All(verdict => verdict.Holds);
            var figures = verdicts.Select(verdict => $"{verdict.Proof} {verdict.Figure}{(verdict.Holds ? "" : " FAILS")}");
            var faults = verdicts.SelectMany(verdict => verdict.Faults.Select(fault => $"\n         {verdict.Proof}: {fault}"));
            return new Row(holds, $"{level,2} {(holds ? "ok  " : "FAIL")}  {string.Join(" | ", figures)}{string.Concat(faults)}");
        }
        catch (Exception mistake) when (mistake is ContentException or PlaytestException)
        {
            return new Row(false, $"{level,2} FAIL  {mistake.Message}");
        }
    }

    /// <summary>Starts proving each level in a process of its own, so many at once.</summary>
    public Dictionary<int, Task<Row>> ProveApart(IEnumerable<int> levels, int jobs)
    {
        var slots = new SemaphoreSlim(jobs);
        return levels.ToDictionary(level => level, level => ProveApart(level, slots));
    }

    async Task<Row> ProveApart(int level, SemaphoreSlim slots)
    {
        await slots.WaitAsync().ConfigureAwait(false);
        try
        {
            string program = GetType().Assembly.Location;
            string only = string.Join(',', Proofs);
            string[] arguments = [program, "prove", $"{level}", "--row", "--seed", $"{Seed}", "--fps", $"{FrameRate}", "--only", only];
            using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            string text = await child.StandardOutput.ReadToEndAsync().ConfigureAwait(false);
            await child.WaitForExitAsync().ConfigureAwait(false);
            return new Row(child.ExitCode == 0, text.Length > 0 ? text.TrimEnd() : $"{level,2} FAIL  the game crashed");
        }
        finally
        {
            slots.Release();
        }
    }
}
