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

        // The SVG reader takes as long to ready as the window takes to open, so it is readied meanwhile.
        Art.WarmUp();
        using var window = new Window(options.Size, options.FullScreen);
        Runtime.Start(Random.Shared.Next(), typeof(MainScene).Assembly);
        new GameLoop(window, options).Run();
        return 0;
    }
    catch (Exception error) when (error is HostException or FolderInUseException or ContentException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});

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
