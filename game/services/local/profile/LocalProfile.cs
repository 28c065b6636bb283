using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kobbler.Game;

/// <summary>What the game service knows of the player. Like a real one's records, nothing here ever gets worse.</summary>
public sealed class LocalProfile
{
    string? path;
    byte[] saved = [];
    Task<bool> saving = Task.FromResult(true);

    public bool SignedOut { get; set; }

    /// <summary>By achievement, the steps reached. One that has no steps counts 1 when unlocked.</summary>
    // Settable, not init-only: the generated reader gives an init-only property null where a file leaves it out.
    public SortedDictionary<int, int> Steps { get; set; } = [];

    public long? BestTotalMilliseconds { get; set; }

    /// <summary>A damaged file is set aside. With no path, the profile lasts only for the run.</summary>
    public static LocalProfile Load(string? path)
    {
        LocalProfile? profile = null;
        bool usable = !File.Exists(path) || Files.Try("read the profile", () => profile = ReadOrSetAside(path));
        profile ??= new LocalProfile();

        // A file that could not be read may well be sound, so it is not written over.
        profile.path = usable ? path : null;
        profile.saved = JsonSerializer.SerializeToUtf8Bytes(profile, ProfileJson.Default.LocalProfile);
        return profile;
    }

    public int StepsOf(AchievementDefinition achievement) =>
        Math.Clamp(Steps.GetValueOrDefault(achievement.Index), 0, achievement.TotalSteps);

    public bool HasCompleted(AchievementDefinition achievement) => StepsOf(achievement) == achievement.TotalSteps;

    /// <summary>Writes what has changed. False when the disk refused; the next save tries again.</summary>
    public Task<bool> Save()
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(this, ProfileJson.Default.LocalProfile);
        if (path != null && (!bytes.SequenceEqual(saved) || saving is { IsCompleted: true, Result: false }))
        {
            saved = bytes;
            saving = BackgroundDisk.Write("save the profile", () => AtomicFile.Write(path, bytes));
        }

        return saving;
    }

    static LocalProfile? ReadOrSetAside(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), ProfileJson.Default.LocalProfile);
        }
        catch (JsonException error)
        {
            Log.Warning($"The profile cannot be read and is set aside: {error.Message}");
            Unreadable.SetAside(path);
            return null;
        }
    }
}

/// <summary>The profile's file, its reading and writing made as the game is built, so that a start need not work it out.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(LocalProfile))]
sealed partial class ProfileJson : JsonSerializerContext;
