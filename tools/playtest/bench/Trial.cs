using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime;
using System.Runtime.CompilerServices;
using Kobbler.Desktop;
using SkiaSharp;

namespace Kobbler.Playtest;

/// <summary>
/// One measurement, made in a process of its own so that nothing learned by the last one helps it: plays a level by its time
/// route, in a window or with none, and writes its figures a line each, <c>name value</c>, for the bench to gather.
/// </summary>
sealed class Trial : IDisposable
{
    // Frames from the start of play before it counts as steady: what is first drawn, heard or said is rasterised or read then.
    const int SettlingFrames = 120;
    const double Hitch = 16;

    // Frames of a level before memory is read: longer than the last level's music takes to fade.
    const int SettledFrames = 60;

    readonly Window? window;
    readonly SoundDevice? sound;
    readonly List<Frame> frames = [];
    readonly List<double> loads = [];
    readonly HashSet<string> heard = [];
    readonly List<string> firstHeard = [];
    long? loadStarted;
    bool playing;

    /// <summary>With no size, nothing is drawn, and the simulation has one core.</summary>
    public Trial((int Width, int Height)? size)
    {
        if (size is var (width, height))
        {
            window = new Window(new SKSizeI(width, height), fullScreen: false);
            Screen.Resize(window.Pixels.Width, window.Pixels.Height);

            // A player's window readies its ways of drawing on the main menu's first frames, before a level is chosen.
            while (window.IsWarmingUp)
            {
                window.BeginFrame().Clear();
                window.Present();
            }

            sound = new SoundDevice();
        }
        else
        {
            Screen.Resize(1280, 720);
            if (OperatingSystem.IsLinux() || OperatingSystem.IsWindows())
            {
                // The last of the cores it may use, so that trials started on different cores stay apart.
                Process process = Process.GetCurrentProcess();
                ulong cores = (ulong)process.ProcessorAffinity;
                process.ProcessorAffinity = (nint)(1UL << (63 - BitOperations.LeadingZeroCount(cores)));
            }
        }

        Audio.Played += (group, _) => (heard.Add(group) ? firstHeard : null)?.Add(group);
    }

    /// <summary>Names what the main thread allocates in steady play, when set before <see cref="Play"/>.</summary>
    public Sampler? Sampler { get; init; }

    /// <summary>The player's folder that <see cref="Play"/> starts the game with, as the game is started; by default none.</summary>
    public string? DataFolder { get; init; }

    /// <param name="Seconds">Into the route's play, at which the frame began.</param>
    /// <param name="Ticked">The milliseconds of the frame's events, simulation and components, before it was drawn.</param>
    /// <param name="Drawn">The milliseconds of drawing, which only records the work for the graphics card.</param>
    /// <param name="PaintedHere">The bytes of pictures that the frame waited for, painted on its own thread.</param>
    readonly record struct Frame(
        double Milliseconds, double Seconds, double Ticked, double Drawn, long Own, long Library, bool Collected, long PaintedHere, string? Firsts);

    /// <summary>Loads the level, dies once, then plays its time route for at most that many seconds.</summary>
    public void Play(int number, float seconds, TextWriter output)
    {
        Level level = Timed(Level.FromAssets(number));
        var rig = new Rig(level, new HostOptions { DataFolder = DataFolder }, collectGarbage: true) { Tick = Tick };
        var plan = new Plan(level.Routes.Time) { TimeAttack = true };
        rig.Start(plan);
        AwaitBall(rig);
        rig.Die();
        Journal journal = rig.Play(plan with { Watch = record => (playing = true) && record.Time < seconds });
        playing = false;
        if (journal.Foul is not null || (journal.Stuck ?? journal.Death) is not null)
        {
            Console.Error.WriteLine($"Level {number}: {journal.Outcome}");
        }

        Write(output, "load", loads[0]);
        Write(output, "reload", loads[1]);
        Frame[] steady = [.. frames.Skip(SettlingFrames)];
        double[] times = [.. frames.Select(frame => frame.Milliseconds).Order()];
        Write(output, "frame", Median(times));
        Write(output, "frame99", Percentile(times, 0.99));
        Write(output, "frames", times.Length);
        Write(output, "own", steady.Length == 0 ? 0 : steady.Average(frame => frame.Own));
        Write(output, "library", steady.Length == 0 ? 0 : steady.Average(frame => frame.Library));
        Write(output, "speed", frames.Count / 60.0 / (times.Sum() / 1000));
        Write(output, "peak", MemoryLine("VmHWM"));
        Frame[] hitches = [.. frames.Where(frame => frame.Milliseconds > Math.Max(Hitch, 3 * Median(times))).OrderByDescending(frame => frame.Milliseconds)];
        Write(output, "hitches", hitches.Length);
        Write(output, "painted", steady.Sum(frame => frame.PaintedHere) >> 10);
        foreach (Frame hitch in hitches.Take(3))
        {
            // What the card did is waited for as the frame is shown, so drawing's share shows in what is left.
            double shown = hitch.Milliseconds - hitch.Ticked - hitch.Drawn;
            output.WriteLine(Invariant(
                $"hitch {hitch.Milliseconds:0} ms at {hitch.Seconds:0.00} s (tick {hitch.Ticked:0.0}, draw {hitch.Drawn:0.0}, show {shown:0.0})")
                + (hitch.Collected ? ", a collection" : "") + hitch.Firsts);
        }

        Sampler?.Print(output);
    }

    /// <summary>
    /// Loads the levels in turn, again and again, at least that many times, and says how much more memory the last round left
    /// than the first. Only whole rounds are loaded, so that both are read with the same level on screen: levels differ by
    /// more than a load leaves behind. Both are read once that level has settled, as <see cref="Settled"/> tells.
    /// </summary>
    public void Load(int[] numbers, int count, TextWriter output)
    {
        var rig = new Rig(number => Timed(Level.FromAssets(number)), numbers[0], collectGarbage: true) { Tick = Tick };
        (long Managed, long Resident) first = default;
        int rounds = (count + numbers.Length - 1) / numbers.Length;
        for (int i = 0; i < rounds * numbers.Length; i++)
        {
            LevelIndex.Current = numbers[i % numbers.Length];
            rig.Start(new Plan(Route: null));
            for (int frame = 0; frame < 3; frame++)
            {
                rig.Tick(1 / 60f);
            }

            if (i < numbers.Length)
            {
                output.WriteLine(Census(rig.Level.Number));
            }

            if (i == numbers.Length - 1)
            {
                first = Settled(rig);
            }
        }

        (long managed, long resident) = Settled(rig);
        Write(output, "growth", (resident - first.Resident) / 1048576.0);
        Write(output, "managed", (managed - first.Managed) / 1048576.0);
        Write(output, "loads", Median([.. loads.Order()]));
    }

    public void Dispose()
    {
        sound?.Dispose();
        window?.Dispose();
    }

    /// <summary>Pictures the game's thread painted: those nothing painted ahead, and those it took over from workers.</summary>
    static long PaintedOnGameThread => Rasters.BytesPaintedHere + Rasters.BytesTakenOver;

    static void Write(TextWriter output, string name, double value) => output.WriteLine(Invariant($"{name} {value:0.###}"));

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    static double Median(double[] sorted) => sorted.Length == 0 ? double.NaN : Percentile(sorted, 0.5);

    static double Percentile(double[] sorted, double share) =>
        sorted.Length == 0 ? double.NaN : sorted[(int)Math.Min(sorted.Length - 1, Math.Round(share * (sorted.Length - 1)))];

    /// <summary>A figure from the kernel's account of this process, in MiB.</summary>
    static double MemoryLine(string name) =>
        File.ReadLines("/proc/self/status").Where(line => line.StartsWith(name + ":", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
            .FirstOrDefault();

    /// <summary>
    /// The level's moving bodies and all its bodies. A call of its own, so that the list is gone with its frame: kept on the
    /// loop's stack, it would hold the level, and its world, for the rest of the loads.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static string Census(int number)
    {
        Body[] bodies = [.. Scenes.Top.Root.AllInChildren<Body>()];
        return Invariant($"census {number} {bodies.Count(body => body.Type != BodyType.Static)} {bodies.Length}");
    }

    /// <summary>
    /// The memory held once the level on screen has played long enough for the last one's music to fade away, and workers
    /// have done all that its frames set going: what is read ahead, painted ahead or opened is otherwise caught half made,
    /// or not yet begun, as the machine's load decides. The heap is then settled alike for each reading.
    /// </summary>
    static (long Managed, long Resident) Settled(Rig rig)
    {
        for (int frame = 0; frame < SettledFrames || !Runtime.WorkersDone; frame++)
        {
            if (frame == 60 * SettledFrames)
            {
                throw new PlaytestException($"Workers were still busy {frame} frames into level {rig.Level.Number}.");
            }

            rig.Tick(1 / 60f);
        }

        // Until a collection frees nothing more: what finalisers let go of, such as the old storage of weak tables, is only
        // freed by a later one. Compacted, large objects too, so that no reading keeps the gaps of another.
        long managed = long.MaxValue;
        for (int pass = 0; pass < 10; pass++)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            long left = GC.GetTotalMemory(forceFullCollection: false);
            if (left >= managed)
            {
                break;
            }

            managed = left;
        }

        return (managed, (long)(MemoryLine("VmRSS") * 1048576));
    }

    static void AwaitBall(Rig rig)
    {
        for (int frame = 0; Ball.Player is not { IsAliveState: true } && frame < 600; frame++)
        {
            rig.Tick(1 / 60f);
        }

        for (int frame = 0; frame < 30; frame++)
        {
            rig.Tick(1 / 60f);
        }
    }

    Level Timed(Level level) => level with
    {
        Load = () =>
        {
            loadStarted = Stopwatch.GetTimestamp();
            return level.Load();
        },
    };

    void Tick(float seconds)
    {
        bool counted = playing && GameManager.IsActiveGameplay;
        Sampler? sampler = counted && frames.Count > SettlingFrames ? Sampler : null;
        int collections = GC.CollectionCount(0);
        long rasters = Rasters.Bytes;
        long paintedHere = PaintedOnGameThread;
        firstHeard.Clear();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        TimeSpan compiling = JitInfo.GetCompilationTime(currentThread: true);
        sampler?.Begin();
        long start = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long library = Physics.LibraryAllocatedBytes;
        if (window is not null)
        {
            SDL.SDL3.SDL_PumpEvents();
        }

        Runtime.Tick(seconds);
        long ticked = Stopwatch.GetTimestamp();
        long drawn = ticked;
        if (window is not null)
        {
            Renderer.Draw(window.BeginFrame());
            drawn = Stopwatch.GetTimestamp();
            window.Present();
        }

        library = Physics.LibraryAllocatedBytes - library;
        long own = GC.GetAllocatedBytesForCurrentThread() - allocated - library;
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        sampler?.End();
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        compiling = JitInfo.GetCompilationTime(currentThread: true) - compiling;
        if (loadStarted is long began && GameManager.IsActiveGameplay)
        {
            loads.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            loadStarted = null;
        }

        if (counted)
        {
            paintedHere = PaintedOnGameThread - paintedHere;
            string firsts = (firstHeard.Count > 0 ? $", first sound {string.Join(", ", firstHeard)}" : "")
                + (Rasters.Bytes > rasters ? $", {(Rasters.Bytes - rasters) >> 10} KiB of new pictures" : "")
                + (paintedHere > 0 ? $", {paintedHere >> 10} KiB of them painted on the game's thread" : "")
                + (compiled > 0 ? Invariant($", {compiled} methods compiled in {compiling.TotalMilliseconds:0.0} ms") : "");
            frames.Add(new Frame(
                milliseconds,
                frames.Count / 60.0,
                Stopwatch.GetElapsedTime(start, ticked).TotalMilliseconds,
                Stopwatch.GetElapsedTime(ticked, drawn).TotalMilliseconds,
                own,
                library,
                GC.CollectionCount(0) != collections,
                paintedHere,
                firsts));
        }
    }
}
