/*
 * Turns the given levels and ranges into a list of numbers, checks the proof names, and reports a
 * row for each level. A single level is proved in this process by ProofTable.Prove; several go
 * through ProveApart, which takes the number of jobs. Bad levels and unknown proofs throw before
 * any proof starts.
 */
using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The verb that runs the proofs.</summary>
sealed class ProveCommand : Command
{
    readonly Argument<string[]> levels = new("LEVELS") { Description = "Such as 7 16-30; by default, all there are" };
    readonly Option<string?> only = new("--only") { Description = $"Some of {string.Join(',', Prover.Names)}", HelpName = "PROOFS" };
    readonly Option<int> seed = Inputs.Seed();
    readonly Option<int> frameRate = Inputs.FrameRate();
    readonly Option<int> jobs = Inputs.Number("--jobs", "Levels to prove at once", usual: Environment.ProcessorCount, least: 1);
    readonly Option<bool> rowOnly = new("--row") { Hidden = true };

    public ProveCommand()
        : base("prove", "Run the proofs, and write a row for each level")
    {
        Add(levels);
        foreach (Option option in new Option[] { only, seed, frameRate, jobs, rowOnly })
        {
            Add(option);
        }

        SetAction(Run);
    }

    /// <summary>
    /// Takes one level or a rising range, both ends included: 16-30 gives 30 - 16 + 1 = 15 levels.
    /// Text such as 30-16, 0 or 7- matches neither pattern and throws, since a part that is no
    /// number becomes null.
    /// </summary>
    static IEnumerable<int> Expand(string range) => range.Split('-').Select(Inputs.Whole).ToArray() switch
    {
        [>= 1 and <= 75 and int level] => [level],
        [>= 1 and int first, <= 75 and int last] when first <= last => Enumerable.Range(first, last - first + 1),
        _ => throw new PlaytestException($"'{range}' is neither a level nor a range of levels."),
    };

    int Run(ParseResult given)
    {
        string[] ranges = given.GetValue(levels) ?? [];
        // Overlapping ranges prove a level once: 7 5-8 gives 7, 5, 6, 8.
        int[] numbers = [.. ranges.Length == 0 ? Level.Existing : ranges.SelectMany(Expand).Distinct()];
        string[] proofs = given.GetValue(only)?.Split(',') ?? [.. Prover.Names];
        if (proofs.Except(Prover.Names).FirstOrDefault() is { } unknown)
        {
            throw new PlaytestException($"There is no proof called '{unknown}'; there are {string.Join(", ", Prover.Names)}.");
        }

        var table = new ProofTable(proofs, given.GetValue(seed), given.GetValue(frameRate));
        // The jobs option has no effect on a single level. For several, reading a row waits for
        // its task.
        IEnumerable<Row> rows = numbers is [int one]
            ? [table.Prove(one)]
            : table.ProveApart(numbers, given.GetValue(jobs)).Values.Select(row => row.Result);
        return Row.Report(rows, withCount: !given.GetValue(rowOnly));
    }
}
