/*
 * Tests that the store survives being killed in the middle of saving. Play repeats rounds on one
 * temporary folder: KillOnce starts this same assembly as a child process, reads the figures it
 * prints, and kills it after a random wait; Check then opens the store in this process. The last
 * figure reported as saved is carried from round to round as the least that the next load may
 * show, and the first fault ends the loop. The output callbacks run on other threads than the
 * loop.
 */
using System.Diagnostics;
using System.Threading;

namespace Kobbler.Playtest;

/// <summary>Starts the game on one data folder and kills it while it saves, over and over. After each kill the store must
/// load whole, with no less progress than the last save that reached the disk, and the next start must say nothing is wrong.</summary>
sealed class Kills(int seed, int times)
{
    const double LongestLife = 0.25;

    readonly Random random = new(seed);
    readonly string folder = Directory.CreateTempSubdirectory("kobbler-kills-").FullName;
    int saves;

    public Row Play()
    {
        string? fault = null;
        int kill = 0;
        try
        {
            // The count goes up after a failed round as well, so a fault in the first round reads
            // as kill 1, and --times 1 is enough to reach that round again.
            for (int lastSaved = 0; kill < times && fault is null; kill++)
            {
                (lastSaved, fault) = KillOnce(lastSaved);
                fault ??= Check(lastSaved);
            }

            string leftovers = string.Join(' ', Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            string figures = $"{kill} kills, {saves} saves; left in the folder: {leftovers}";
            return fault is null
                ? new Row(true, $"{seed,4} ok    {figures}")
                : new Row(false, $"{seed,4} FAIL  {figures}\n      at kill {kill}: {fault}\n      [kill --seed {seed} --times {kill}]");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>One life of the game: what it loaded must be no less than the last save before, and it is killed a while after.</summary>
    (int LastSaved, string? Fault) KillOnce(int lastSaved)
    {
        var start = new ProcessStartInfo("dotnet", [GetType().Assembly.Location, "kill", "--save-in", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        using var loaded = new ManualResetEventSlim();
        int? startedWith = null;
        int newest = lastSaved;
        List<string> complaints = [];
        game.OutputDataReceived += (_, line) =>
        {
            // A line counts if it is a word and a whole number, as in "saved 12"; other lines, and
            // the null that marks the end of the output, fall through.
            if (line.Data?.Split(' ') is [string what, string figure] && int.TryParse(figure, out int stars))
            {
                if (what == Saver.Loaded)
                {
                    startedWith = stars;
                    loaded.Set();
                }
                else
                {
                    Interlocked.Increment(ref saves);
                    newest = stars;
                }
            }
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrEmpty(line.Data))
            {
                lock (complaints)
                {
                    complaints.Add(line.Data);
                }
            }
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var waited = Stopwatch.StartNew();
        // Waiting in steps of 50 ms lets the loop notice a child that dies before it has loaded,
        // instead of sitting out the whole minute.
        while (!loaded.Wait(TimeSpan.FromMilliseconds(50)) && !game.HasExited && waited.Elapsed < TimeSpan.FromMinutes(1))
        {
        }

        bool started = loaded.IsSet;
        // Temporary files that end in the child's own process id may be saves under way: with id
        // 42, a.42.tmp is passed over and a.41.tmp is reported.
        string? leftover = Directory.GetFiles(folder, "*.tmp").FirstOrDefault(file => !file.EndsWith($".{game.Id}.tmp", StringComparison.Ordinal));
        if (started)
        {
            Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * LongestLife));
        }

        game.Kill();
        // Without a time limit this also waits until the redirected output has been read to its
        // end, so newest and complaints are final below.
        game.WaitForExit();
        string? fault = !started ? $"the game did not start: {string.Join(" / ", complaints)}"
            : startedWith < lastSaved ? $"the game started with {startedWith} stars, though {lastSaved} were saved"
            : leftover is not null ? $"the game started, and left {leftover} of an earlier run"
            : complaints.Count > 0 ? $"the game said: {string.Join(" / ", complaints)}"
            : null;
        return (newest, fault);
    }

    /// <summary>Loads the store as the game does, here, where nothing writes to it.</summary>
    string? Check(int lastSaved)
    {
        List<string> complaints = [];
        void Listen(Log.Level level, string line) => complaints.Add(line);
        Log.Written += Listen;
        try
        {
            var file = new EncryptedFile(Path.Combine(folder, "progress.dat"), Node.Load("settings.yaml").As<Settings>().PassPhrase);
            using var store = new Preferences(file);
            int stars = store.Get("TotalStars", -1);
            float time = store.Get($"LevelTime{Saver.TimedLevel(stars):d2}", -1f);
            // More stars than lastSaved are accepted, since a save can reach the disk before its
            // line is printed. The time is a whole number below 997, so it compares exactly: 1000
            // stars go with 3.
            return stars < lastSaved ? $"the store holds {stars} stars, though {lastSaved} were saved"
                : stars > 0 && time != Saver.TimeFor(stars) ? $"the store holds {stars} stars, but not the best time saved with them"
                : complaints.Count > 0 ? $"loading said: {string.Join(" / ", complaints)}"
                : null;
        }
        finally
        {
            Log.Written -= Listen;
        }
    }
}
