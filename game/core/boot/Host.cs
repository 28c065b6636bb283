namespace Kobbler.Game;

/// <summary>The surroundings of this run, fixed by <see cref="MainScene.Prepare"/>, on a worker or in <see cref="MainScene.Boot"/>.</summary>
public static class Host
{
    public static HostOptions Options { get; internal set; } = new();

    public static Settings Settings { get; internal set; } = new();

    /// <summary>The path of something in the data folder; null in a run that has no such folder.</summary>
    public static string? DataPath(string name) => Options.DataFolder is { } folder ? Path.Combine(folder, name) : null;
}
