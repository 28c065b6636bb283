/*
 * Turns proofs into the rows of a table, either by playing here or by handing each level to a
 * process of its own. Prove builds a Prover, runs the proofs in their given order and joins the
 * verdicts into one row. ProveApart passes the same seed, frame rate and proofs on as options,
 * with a row that says the game crashed.
 */
namespace Kobbler.Playtest;

/// <summary>Proves levels, and gives a row for each.</summary>
sealed record ProofTable(IReadOnlyList<string> Proofs, int Seed, int FrameRate)
{
    /// <summary>Proves one level in this process.</summary>
    public Row Prove(int level)
    {
        try
        {
            var prover = new Prover(new Rig(Level.FromAssets(level)), Seed, FrameRate);
            // The array plays each proof once, here; a lazy query would play them again for each
            // use below.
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
        var workers = new Workers(jobs);
        string[] options = ["--row", "--seed", $"{Seed}", "--fps", $"{FrameRate}", "--only", string.Join(',', Proofs)];
        return levels.ToDictionary(level => level, level => workers.Run(["prove", $"{level}", .. options], $"{level,2} FAIL  the game crashed"));
    }
}
