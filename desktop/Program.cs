using Kobbler.Desktop;

Log.Written += (level, line) => (level == Log.Level.Info ? Console.Out : Console.Error).WriteLine(line);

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
