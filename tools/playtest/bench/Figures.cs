/*
 * Collects figures from the text lines of repeated trials and prints one median for each figure
 * and level. Note must have taken the lines before Print is called: it files numbers under level
 * and name, and descriptions of slow frames under level alone. Print walks Rows and asks Cell for
 * the text of each column, so a name that no row mentions is stored but not shown.
 */
using System.Globalization;

namespace Kobbler.Playtest;

/// <summary>The figures that the trials wrote, gathered by level, and the table of their medians beside the targets.</summary>
sealed class Figures(int runs)
{
    // What is measured once for the whole game is kept under level 0.
    const int Whole = 0;

    /// <summary>
    /// Name must match the word a trial writes. Target is only printed; Limit, in the unit of the
    /// written value, decides a miss, so the two are changed together. An infinite limit cannot be
    /// missed.
    /// </summary>
    static readonly Row[] Rows =
    [
        new("launch to first frame, published", "0.8 s", "launch", 0.8, "0.00 s", Whole),
        new("frame at 1280x720, median", "6 ms", "frame", 6, "0.0 ms"),
        new("frame at 1280x720, 99th percentile", "16 ms", "frame99", 16, "0.0 ms"),
        new("spikes at 720p, over 16 ms and 3x median", "none", "hitches", 0, "0"),
        new("frame at 1920x1080, median", "12 ms", "hdframe", 12, "0.0 ms"),
        new("simulation, no display, one core", "60x real time", "barespeed", -60, "0x"),
        new("simulation, published", "60x real time", "publishedbarespeed", -60, "0x"),
        new("own allocation a frame, steady", "1 KB", "own", 1024, "0 B"),
        new("first load of the level, published", "300 ms", "publishedload", 300, "0 ms"),
        new("first load, compiled as it runs", "300 ms", "load", 300, "0 ms"),
        new("reload after a death", "50 ms", "reload", 50, "0 ms"),
        new("peak memory at 720p", "300 MiB", "peak", 300, "0 MiB"),
        new("growth over the loads, resident", "none", "growth", 8, "0.0 MiB", Whole),
        new("growth over the loads, managed", "none", "managed", 1, "0.0 MiB", Whole),
        new("a level load, median of the loads", "300 ms", "loads", 300, "0 ms", Whole),
        new("processor at the main menu, shown", "", "shown", double.PositiveInfinity, "0% a core", Whole),
        new("processor while minimised", "next to none", "minimised", 0.02, "0.0% a core", Whole),
    ];

    readonly Dictionary<(int Level, string Name), List<double>> values = [];
    readonly Dictionary<int, List<string>> hitches = [];

    /// <summary>Takes a line that a trial wrote: <c>name value</c>, or <c>hitch ...</c>.</summary>
    public void Note(int level, string line)
    {
        string[] words = line.Split(' ', 2);
        // A prefix before "hitch" moves to the end: "hdhitch 20 ms" is kept as "20 ms (hd)". The
        // count named "hitches" does not end in "hitch" and is read as a number below.
        if (words[0].EndsWith("hitch", StringComparison.Ordinal))
        {
            (hitches.TryGetValue(level, out var some) ? some : hitches[level] = []).Add(words[0] == "hitch" ? words[1] : $"{words[1]} ({words[0][..^5]})");
            return;
        }

        // Lines whose remainder is not a single number are dropped without a word.
        if (words.Length == 2 && double.TryParse(words[1], CultureInfo.InvariantCulture, out double value))
        {
            (values.TryGetValue((level, words[0]), out var some) ? some : values[(level, words[0])] = []).Add(value);
        }
    }

    public void Print(int[] levels, TextWriter output)
    {
        const int FigureWidth = 44, TargetWidth = 15, Column = 11;
        output.WriteLine();
        output.WriteLine($"Medians of {runs} runs; ! marks a figure that misses its target.");
        output.WriteLine("figure".PadRight(FigureWidth) + "target".PadRight(TargetWidth) + string.Concat(levels.Select(n => $"level {n}".PadLeft(Column))));
        foreach (Row row in Rows)
        {
            // A figure for the whole game fills one cell, under the first level's column.
            int[] columns = row.Level == Whole ? [Whole] : levels;
            string[] cells = [.. columns.Select(level => Cell(row, level))];
            // A row that no trial measured is left out.
            if (cells.All(cell => cell.Trim() == "-"))
            {
                continue;
            }

            output.WriteLine(row.Figure.PadRight(FigureWidth) + row.Target.PadRight(TargetWidth) + string.Concat(cells.Select(cell => cell.PadLeft(Column))));
        }

        foreach ((int level, List<string> lines) in hitches.OrderBy(entry => entry.Key))
        {
            output.WriteLine($"Level {level}, the longest frames:");
            // Lines stay in the order noted; repeats go before the first six are taken.
            lines.Distinct().Take(6).ToList().ForEach(line => output.WriteLine($"  {line}"));
        }
    }

    string Cell(Row row, int level)
    {
        if (!values.TryGetValue((level, row.Name), out List<double>? found) || found.Count == 0)
        {
            return "-";
        }

        double[] sorted = [.. found.Order()];
        // An even count averages the middle two: 2, 4, 6 and 10 give 5.
        double median = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
        // With a limit of -60, a median of 45 misses and 60 passes; with 0, anything above zero
        // misses.
        bool misses = row.Limit < 0 ? median < -row.Limit : median > row.Limit;
        // Shares of a core become percentages only after the limit was tested, so limits stay
        // fractions: 0.034 against 0.02 prints as "!3.4% a core".
        double shown = row.Format.EndsWith("a core", StringComparison.Ordinal) ? median * 100 : median;
        // A bare % in a format multiplies by 100 again, so it is quoted to print as a plain
        // character.
        return (misses ? "!" : "") + shown.ToString(row.Format.Replace("%", "'%'", StringComparison.Ordinal), CultureInfo.InvariantCulture);
    }

    /// <summary>A line of the table. A negative limit is a least, a positive one a most.</summary>
    sealed record Row(string Figure, string Target, string Name, double Limit, string Format, int Level = -1);
}
