using System.Runtime.InteropServices;
using Kobbler.Desktop;

// A Windows game opens no console of its own; started from one, it writes there.
if (OperatingSystem.IsWindows())
{
    Terminal.AttachToParent();
}

Log.Written += (level, line) => (level == Log.Level.Info ? Console.Out : Console.Error).WriteLine(line);

using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, LeaveInOrder);
using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, LeaveInOrder);

return Options.Parse(args, options =>
{
    try
    {
        // A window, even one that closes at once, would take the keyboard from the copy that holds the folder.
        FolderLock.CheckFree(options.DataFolder);

        // The window takes a tenth of a second to open: the SVG reader is readied meanwhile, and the game reads its
        // settings, progress and services.
        Art.WarmUp();
        var game = new GameLoop(options);
        Runtime.Prepare(game.Prepare, typeof(MainScene).Assembly);
        using var window = OpenWindow(options);
        Runtime.Start(Random.Shared.Next(), typeof(MainScene).Assembly);
        game.Run(window);
        return 0;
    }
    catch (Exception error) when (error is HostException or FolderInUseException or ContentException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});

// A window that cannot open ends the program, but only once what the game read and opened meanwhile is done with and
// closed: it would otherwise end with a save half-written.
static Window OpenWindow(Options options)
{
    try
    {
        return new Window(options.Size, options.FullScreen);
    }
    catch
    {
        Runtime.AbandonPreparing();
        MainScene.Shutdown();
        throw;
    }
}

// The first signal lets the last save reach the disk; a second one ends the game at once.
static void LeaveInOrder(PosixSignalContext signal)
{
    signal.Cancel = !Runtime.QuitRequested;
    Runtime.Quit();
}

static partial class Terminal
{
    const int ParentProcess = -1;

    public static void AttachToParent() => AttachConsole(ParentProcess);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
