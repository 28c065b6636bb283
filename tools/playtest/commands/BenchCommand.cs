using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Kobbler.Playtest;

/// <summary>The verb that measures speed and memory against the figures that the game must meet.</summary>
sealed class BenchCommand : Command
{
    readonly Argument<int[]> levels = new("LEVELS") { Description = "By default, the busiest of each volume: the most moving bodies" };
    readonly Option<int> runs = Inputs.Number("--runs", "Runs of each, of which the median counts", usual: 5, least: 1);
    readonly Option<int> seconds = Inputs.Number("--seconds", "Play no more of each time route than this", usual: 600, least: 1);
    readonly Option<int> loads = Inputs.Number("--loads", "Level loads in the test of growth, rounded up to whole rounds of the levels", usual: 200, least: 1);
    readonly Option<bool> noLaunch = new("--no-launch") { Description = "Skip publishing, and the figures of the published game" };
    readonly Option<bool> sample = new("--sample") { Description = "Also name what a frame allocates in steady play, with --trial play" };
    readonly Option<string?> trial = new("--trial") { Description = "Make one measurement here: play or loads, and print its figures", HelpName = "KIND" };
    readonly Option<(int Width, int Height)?> size = new("--size") { Description = "The window of a trial; without, no display", HelpName = "WxH", CustomParser = ParseSize };
    readonly Option<string?> dataFolder = new("--data-dir") { Description = "The player's folder that a trial of play starts the game with", HelpName = "DIR" };

    public BenchCommand()
        : base("bench", "Time frames, simulation, loads and launch, and weigh memory and allocation, in a window on a virtual screen")
    {
        Add(levels);
        Array.ForEach<Option>([runs, seconds, loads, noLaunch, sample, trial, size, dataFolder], Add);
        SetAction(Run);
    }

    static (int, int)? ParseSize(System.CommandLine.Parsing.ArgumentResult given) =>
        given.Tokens[0].Value.Split('x').Select(Inputs.Whole).ToArray() is [int w, int h] ? (w, h) : null;

    int Run(ParseResult given)
    {
        int[] chosen = given.GetValue(levels) ?? [];
        if (given.GetValue(trial) is "play" or "loads")
        {
            RunTrial(given, chosen);
            return 0;
        }

        var bench = new Figures(given.GetValue(runs));
        Console.WriteLine($"Load on the machine: {File.ReadAllText("/proc/loadavg").Split(' ')[0]} of {Environment.ProcessorCount} cores");
        Dictionary<int, (int Moving, int All)> census = Census(bench, given.GetValue(loads));
        if (chosen.Length == 0)
        {
            chosen = Busiest(census);
            Console.WriteLine("Busiest of each volume, by moving bodies (then all bodies): "
                + string.Join(", ", chosen.Select(n => $"{n} ({census[n].Moving}, {census[n].All})")));
        }

        MeasureEveryday(bench, given.GetValue(runs), chosen, given.GetValue(seconds));
        try
        {
            if (!given.GetValue(noLaunch))
            {
                MeasurePublished(bench, given.GetValue(runs), chosen, given.GetValue(seconds));
            }
        }
        catch (Exception failure) when (failure is PlaytestException or IOException)
        {
            // What was measured before is still worth printing.
            Console.WriteLine($"The published game was not measured: {failure.Message}");
        }

        bench.Print(chosen, Console.Out);
        return 0;
    }

    /// <summary>One measurement, in the process that a bench run started for it, whose figures it prints.</summary>
    void RunTrial(ParseResult given, int[] chosen)
    {
        if (given.GetValue(trial) == "play")
        {
            using var sampler = given.GetValue(sample) ? new Sampler() : null;
            using var playing = new Trial(given.GetValue(size)) { Sampler = sampler, DataFolder = given.GetValue(dataFolder) };
            playing.Play(chosen[0], given.GetValue(seconds), Console.Out);
        }
        else
        {
            using var loading = new Trial(given.GetValue(size));
            loading.Load(chosen, given.GetValue(loads), Console.Out);
        }
    }

    /// <summary>Loads every level the given number of times, noting the growth, and counts each level's bodies.</summary>
    static Dictionary<int, (int Moving, int All)> Census(Figures bench, int loads)
    {
        int[] existing = [.. Level.Existing];
        Console.Error.WriteLine($"Loading levels {loads} times");
        Dictionary<int, (int Moving, int All)> census = [];
        foreach (string line in Child(["--trial", "loads", "--size", "1280x720", "--loads", $"{loads}", .. existing.Select(n => $"{n}")]))
        {
            if (line.Split(' ') is ["census", string number, string moving, string all])
            {
                census[int.Parse(number, CultureInfo.InvariantCulture)] = (int.Parse(moving, CultureInfo.InvariantCulture), int.Parse(all, CultureInfo.InvariantCulture));
            }
            else
            {
                bench.Note(0, line);
            }
        }

        return census;
    }

    static int[] Busiest(Dictionary<int, (int Moving, int All)> census) =>
        [.. census.GroupBy(entry => (entry.Key - 1) / LevelIndex.LevelsInVolume).Select(volume => volume.MaxBy(entry => entry.Value).Key).Order()];

    /// <summary>
    /// Times the everyday build, which compiles its code as it runs. In a window, the game is started as a player starts it,
    /// with a data folder; with none, it stands for the simulation on one core, as tools run it, with no other core on which
    /// to compile ahead what the last start noted.
    /// </summary>
    static void MeasureEveryday(Figures bench, int runs, int[] levels, int seconds)
    {
        using var player = new Player();
        string time = $"{seconds}";
        for (int run = 1; run <= runs; run++)
        {
            foreach (int level in levels)
            {
                Console.Error.WriteLine($"Run {run}: level {level}");
                Gather(bench, level, "", player.Play(data => Child(["--trial", "play", "--size", "1280x720", "--seconds", time, "--data-dir", data, $"{level}"])));
                Gather(bench, level, "hd", player.Play(data => Child(["--trial", "play", "--size", "1920x1080", "--seconds", time, "--data-dir", data, $"{level}"])));
                Gather(bench, level, "bare", Child(["--trial", "play", "--seconds", time, $"{level}"]));
            }
        }
    }

    static void Gather(Figures bench, int level, string prefix, IEnumerable<string> lines)
    {
        foreach (string line in lines)
        {
            bench.Note(level, prefix + line);
        }
    }

    /// <summary>
    /// Times the game as it ships: the first load of each level and its simulation, the launch, and the processor that it
    /// takes.
    /// </summary>
    static void MeasurePublished(Figures bench, int runs, int[] levels, int seconds)
    {
        string folder = Directory.CreateTempSubdirectory("kobbler-bench").FullName;
        try
        {
            Console.Error.WriteLine("Publishing");
            string program = Launch.Publish(folder);
            string trials = Launch.PublishTrials(folder);
            string data = Path.Combine(folder, "data");
            using var player = new Player();

            // A player's game is the published build, whose code is compiled ahead; the trials above compile it as it runs,
            // which weighs most on a first load and on the simulation's first seconds.
            for (int run = 1; run <= runs; run++)
            {
                foreach (int level in levels)
                {
                    Console.Error.WriteLine($"Run {run}: level {level}, published");
                    List<string> lines = player.Play(trial => Child(["--trial", "play", "--size", "1280x720", "--seconds", "1", "--data-dir", trial, $"{level}"], trials));
                    Gather(bench, level, "published", lines.Where(line => line.StartsWith("load ", StringComparison.Ordinal)));
                    lines = Child(["--trial", "play", "--seconds", $"{seconds}", $"{level}"], trials);
                    Gather(bench, level, "publishedbare", lines.Where(line => line.StartsWith("speed ", StringComparison.Ordinal)));
                }
            }

            // The first start writes the settings and warms the disk's cache; it is not counted.
            Launch.ToFirstFrame(program, data);
            for (int run = 0; run < runs; run++)
            {
                bench.Note(0, Invariant($"launch {Launch.ToFirstFrame(program, data):0.###}"));
            }

            (double[] shown, double[] minimised) = Launch.Processor(program, data, runs);
            Array.ForEach(shown, share => bench.Note(0, Invariant($"shown {share:0.###}")));
            Array.ForEach(minimised, share => bench.Note(0, Invariant($"minimised {share:0.###}")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs a trial in a process of its own, of this build or of a published program of this tool, and gives what it wrote.
    /// </summary>
    static List<string> Child(string[] arguments, string? published = null)
    {
        ProcessStartInfo start = published is null
            ? new("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", .. arguments])
            : new(published, ["bench", .. arguments]);
        start.RedirectStandardOutput = true;

        // This tool collects garbage on its own thread only, to suit its short runs; the game collects in the background.
        start.Environment["DOTNET_gcConcurrent"] = "1";
        using var child = Process.Start(start)!;
        List<string> lines = [];
        while (child.StandardOutput.ReadLine() is string line)
        {
            lines.Add(line);
        }

        child.WaitForExit();
        return child.ExitCode == 0 ? lines : throw new PlaytestException($"The trial '{string.Join(' ', arguments)}' failed.");
    }
}
