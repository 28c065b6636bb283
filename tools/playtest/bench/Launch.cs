using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Kobbler.Playtest;

/// <summary>Times the game as a player starts it: a published build, launched afresh, and left minimised.</summary>
static class Launch
{
    /// <summary>Publishes the game as it ships, ahead-of-time compiled, into a folder of its own, and gives the program.</summary>
    public static string Publish(string folder)
    {
        string root = Repository();
        string app = Path.Combine(folder, "app");
        Run("dotnet", "publish", Path.Combine(root, "desktop"), "--runtime", "linux-x64", "--output", app,
            "--artifacts-path", Path.Combine(folder, "artifacts"), "--verbosity", "quiet");
        return Path.Combine(app, "Kobbler");
    }

    /// <summary>
    /// Publishes this tool as the game is published, its code and the game's compiled ahead of time, so that a trial of it
    /// loads a level as a player's game does; and gives the program.
    /// </summary>
    public static string PublishTrials(string folder)
    {
        string trials = Path.Combine(folder, "trials");
        Run("dotnet", "publish", Path.Combine(Repository(), "tools", "playtest"), "--runtime", "linux-x64", "--self-contained",
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true", "--output", trials,
            "--artifacts-path", Path.Combine(folder, "trials-artifacts"), "--verbosity", "quiet");
        return Path.Combine(trials, "Kobbler.Playtest");
    }

    /// <summary>Seconds from starting the program to its first frame on screen.</summary>
    public static double ToFirstFrame(string program, string dataFolder)
    {
        long start = Stopwatch.GetTimestamp();
        using Process game = Start(program, dataFolder, "--first-frame-only");
        string? line;
        while ((line = game.StandardOutput.ReadLine()) is not (null or "first frame"))
        {
        }

        if (line is null)
        {
            throw new PlaytestException("The published game ended before it drew a frame.");
        }

        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (!game.WaitForExit(20_000))
        {
            game.Kill();
            throw new PlaytestException("The game did not leave after its first frame.");
        }

        return seconds;
    }

    /// <summary>The share of one core that the game takes at its main menu, shown and then minimised, a figure for each sample.</summary>
    public static (double[] Shown, double[] Minimised) Processor(string program, string dataFolder, int samples)
    {
        using Process game = Start(program, dataFolder);
        game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        try
        {
            Thread.Sleep(6000);
            double[] shown = [.. Enumerable.Range(0, samples).Select(_ => Busy(game.Id, seconds: 2))];

            // The virtual screen has no window manager to minimise to, so the window is unmapped, which the game takes alike.
            string windows = Output("xdotool", "search", "--sync", "--pid", $"{game.Id}");
            foreach (string window in windows.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                Output("xdotool", "windowunmap", window);
            }

            Thread.Sleep(1000);
            // The kernel counts in hundredths of a second, so a sample of so little use is long: six seconds read it to a sixth of a percent.
            double[] minimised = [.. Enumerable.Range(0, samples).Select(_ => Busy(game.Id, seconds: 6))];
            return (shown, minimised);
        }
        finally
        {
            // Asked to leave, it saves first; a game that does not is ended.
            Output("kill", "-TERM", $"{game.Id}");
            if (!game.WaitForExit(10_000))
            {
                game.Kill();
            }
        }
    }

    static Process Start(string program, string dataFolder, params string[] more) =>
        Process.Start(new ProcessStartInfo(program, ["--data-dir", dataFolder, "--size", "1280x720", .. more])
        {
            RedirectStandardOutput = true,
        })!;

    /// <summary>The share of one core used over <paramref name="seconds"/>.</summary>
    static double Busy(int process, int seconds)
    {
        double before = Ticks(process);
        long start = Stopwatch.GetTimestamp();
        Thread.Sleep(seconds * 1000);
        return (Ticks(process) - before) / 100.0 / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    // The user and system time of a process, in the kernel's ticks of a hundredth of a second.
    static double Ticks(int process)
    {
        string stat = File.ReadAllText($"/proc/{process}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    static void Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments))!;
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new PlaytestException($"{program} {string.Join(' ', arguments)} failed.");
        }
    }

    static string Output(string program, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return text;
    }

    static string Repository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kobbler.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new PlaytestException("The benchmark runs from a build inside the repository.");
    }
}
