namespace Kobbler.Playtest;

/// <summary>The game on a data folder, saving as fast as the disk lets it until it is killed. It tells what it loaded and each save that reached the disk.</summary>
static class Saver
{
    public const string Loaded = "loaded";
    public const string Saved = "saved";

    /// <summary>The figure that each save raises. It stands for all the progress: a save holds all of it or none.</summary>
    public static int Progress => SavedValues.TotalStars;

    /// <summary>The level whose best time the save of these stars moved, and the time; they show that a save was loaded whole.</summary>
    public static int TimedLevel(int stars) => 1 + (stars % LevelIndex.Max);

    public static float TimeFor(int stars) => stars % 997;

    public static int Run(string folder)
    {
        Console.Out.Flush();
        var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        Log.Written += (severity, line) => Console.Error.WriteLine($"{severity}: {line}");
        MainScene.Boot(new HostOptions { DataFolder = folder, CollectGarbage = () => { } });
        output.WriteLine($"{Loaded} {Progress}");
        for (int stars = Progress + 1; ; stars++)
        {
            // As a pass does: a few values, each saved at once, so that saves overlap on their way to the disk.
            SavedValues.SetLevelTime(TimedLevel(stars), TimeFor(stars), save: true);
            SavedValues.TotalStars = stars;
            if (SavedValues.WaitForDisk())
            {
                output.WriteLine($"{Saved} {stars}");
            }
        }
    }
}
