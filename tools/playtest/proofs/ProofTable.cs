using System.Diagnostics;

namespace Kobbler.Playtest;

/// <summary>Proves levels and writes a row for each, with its faults beneath.</summary>
sealed record ProofTable(IReadOnlyList<string> Proofs, int Seed, int FrameRate)
{
    /// <summary>Proves one level in this process. Answers whether every proof holds.</summary>
    public bool WriteRow(int number, Func<Level> level, TextWriter output)
    {
        try
        {
            var prover = new Prover(new Rig(level()), Seed, FrameRate);
            Verdict[] verdicts = [.. Proofs.Select(prover.Prove)];
            bool holds = verdicts.All(verdict => verdict.Holds);
            IEnumerable<string> figures = verdicts.Select(verdict => $"{verdict.Proof} {verdict.Figure}{(verdict.Holds ? "" : " FAILS")}");
            output.WriteLine($"{number,2} {(holds ? "ok  " : "FAIL")}  {string.Join(" | ", figures)}");
            foreach (Verdict verdict in verdicts)
            {
                verdict.Faults.ToList().ForEach(fault => output.WriteLine($"         {verdict.Proof}: {fault}"));
            }

            return holds;
        }
        catch (Exception mistake) when (mistake is ContentException or PlaytestException)
        {
            output.WriteLine($"{number,2} FAIL  {mistake.Message}");
            return false;
        }
    }

    /// <summary>Proves each level in a process of its own, several at once, and answers how many hold.</summary>
    public int WriteRows(IReadOnlyList<int> levels, int jobs, TextWriter output)
    {
        using var slots = new System.Threading.SemaphoreSlim(jobs);
        Task<(bool Holds, string Row)>[] rows = [.. levels.Select(level => ProveApart(level, slots))];
        foreach (Task<(bool Holds, string Row)> row in rows)
        {
            output.Write(row.Result.Row);
        }

        return rows.Count(row => row.Result.Holds);
    }

    async Task<(bool, string)> ProveApart(int level, System.Threading.SemaphoreSlim slots)
    {
        await slots.WaitAsync().ConfigureAwait(false);
        try
        {
            string[] program = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [GetType().Assembly.Location] : [];
            string[] arguments =
                [.. program, "prove", $"{level}", "--row", "--seed", $"{Seed}", "--fps", $"{FrameRate}", "--only", string.Join(',', Proofs)];
            using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
            string row = await child.StandardOutput.ReadToEndAsync().ConfigureAwait(false);
            await child.WaitForExitAsync().ConfigureAwait(false);
            return (child.ExitCode == 0, row.Length > 0 ? row : $"{level,2} FAIL  the game crashed\n");
        }
        finally
        {
            slots.Release();
        }
    }
}
