namespace Kobbler.Game;

/// <summary>All that the game needs from whoever runs it: the window, a tool or a test. The defaults suit a run with no display.</summary>
public sealed record HostOptions
{
    /// <summary>Where the player's files live. With none, progress lasts only for the run and nothing is written.</summary>
    public string? DataFolder { get; init; }

    /// <summary>How saved progress reaches the data folder; a test may make any step of it fail.</summary>
    public Disk Disk { get; init; } = Disk.Real;

    public GameVersion.BuildVersionType Variant { get; init; } = GameVersion.BuildVersionType.AndroidGooglePlay;

    public DeviceKind Device { get; init; } = DeviceKind.Desktop;

    /// <summary>A language tag, such as "en" or "pt-BR".</summary>
    public string SystemLanguage { get; init; } = "en";

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Stands in for the settings files.</summary>
    public Settings? Settings { get; init; }

    /// <summary>Loads a level's scene. Tools and tests put levels of their own in here.</summary>
    public Func<int, Scene> LoadLevel { get; init; } = level => Scenes.Load($"levels/Level{level}");

    /// <summary>Finds a film by its name, likewise.</summary>
    public Func<string, Film?> FindFilm { get; init; } = Film.Find;

    /// <summary>The calendar. By default it starts at a fixed moment and follows the engine's clock, so that runs repeat.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc).AddSeconds(Clock.RealTime);

    /// <summary>Hands an address to the system's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Whether the device has the app with this package name.</summary>
    public Func<string, bool> IsAppInstalled { get; init; } = _ => false;

    /// <summary>Called as each level starts. A process that runs many games side by side had better not.</summary>
    public Action CollectGarbage { get; init; } = CollectAll;

    /// <summary>
    /// Collects every generation, in the background where the runtime collects so (the game's does), as the level's first
    /// frames are drawn, rather than holding up its start for the whole of a blocking collection.
    /// </summary>
    public static void CollectAll() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);

    /// <summary>The display's refresh rate in hertz.</summary>
    public Func<int> RefreshRate { get; init; } = () => 60;

    public Action<int> SetFrameRate { get; init; } = _ => { };

    public Action<bool> KeepScreenAwake { get; init; } = _ => { };
}
