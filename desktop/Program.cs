using System.Runtime.InteropServices;
using Kobbler.Desktop;

Log.Written += (level, line) => (level == Log.Level.Info ? Console.Out : Console.Error).WriteLine(line);

using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, LeaveInOrder);
using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, LeaveInOrder);

return Options.Parse(args, options =>
{
    try
    {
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
