/*
 * Shares out a total of game minutes among consecutive seeds and reports a row for each. A total
 * within one seed's share is played in this process, while a larger one goes to Workers as fuzz
 * commands with --row. Those get at most one share each, so they play it and split no further.
 */
using System.CommandLine;

namespace Kobbler.Playtest;

/// <summary>The verb that lets a monkey loose on the game.</summary>
sealed class FuzzCommand : Command
{
    const int MinutesASeed = 5;

    readonly Option<int> seed = Inputs.Seed();
    readonly Option<int> minutes = Inputs.Number("--minutes", $"Game time in all; {MinutesASeed} a seed", usual: 120, least: 1);
    readonly Option<int> jobs = Inputs.Number("--jobs", "Seeds to play at once", usual: Environment.ProcessorCount, least: 1);
    readonly Option<bool> rowOnly = new("--row") { Hidden = true };

    public FuzzCommand()
        : base("fuzz", "Play random input through menus and levels; each seed is another variant and device")
    {
        Array.ForEach<Option>([seed, minutes, jobs, rowOnly], Add);
        SetAction(given => Row.Report(Play(given.GetValue(seed), given.GetValue(minutes), given.GetValue(jobs)), !given.GetValue(rowOnly)));
    }

    static IEnumerable<Row> Play(int firstSeed, int minutes, int jobs)
    {
        if (minutes <= MinutesASeed)
        {
            return [new Stretch(firstSeed, minutes).Play()];
        }

        var workers = new Workers(jobs);
        // Twelve minutes from seed 1 become shares of 5, 5 and 2 for seeds 1, 2 and 3. Filling the
        // list hands over all shares before the first result is awaited; a lazy sequence would run
        // them one at a time.
        List<Task<Row>> rows = [.. Enumerable.Range(0, minutes).Chunk(MinutesASeed).Select((share, i) => workers.Run(
            ["fuzz", "--row", "--seed", $"{firstSeed + i}", "--minutes", $"{share.Length}"], $"{firstSeed + i,4} FAIL  the game crashed"))];
        return rows.Select(row => row.Result);
    }
}
