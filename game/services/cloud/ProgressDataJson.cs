using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Kobbler.Game;

/// <summary>The text form of the cloud snapshot: one compact JSON object, in which a missing key reads as 0.</summary>
static partial class ProgressDataJson
{
    const string CurrentLevel = "currentLevel";
    const string TotalStars = "totalStars";
    const string TotalEnemies = "totalEnemies";

    static readonly Group Medals = new("levels", "level_");
    static readonly Group TimeMedals = new("timeLevels", "level_time_");
    static readonly Group Times = new("leaderboardTimes", "leaderboard_time_");

    public static byte[] Write(CloudProgressData.ProgressData data)
    {
        var snapshot = new JsonObject
        {
            [CurrentLevel] = data.CurrentLevel,
            [Medals.Name] = Medals.Write(i => data.Levels[i]),
            [TimeMedals.Name] = TimeMedals.Write(i => data.TimeLevels[i]),
            [Times.Name] = Times.Write(i => FiniteOrNone(data.LeaderboardTimes[i])),
            [TotalStars] = data.TotalStars,
            [TotalEnemies] = data.TotalEnemies,
        };

        // Written by the object itself: the serializer would first build its converters for every kind of value, which the
        // first save, as a level starts, waited tens of milliseconds for.
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes))
        {
            snapshot.WriteTo(writer);
        }

        return bytes.WrittenSpan.ToArray();
    }

    public static CloudProgressData.ProgressData Read(byte[] bytes)
    {
        var data = CloudProgressData.GetNewProgressData();
        string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        if (text.Length == 0)
        {
            return data;
        }

        try
        {
            using var document = JsonDocument.Parse(SpelledOutTime().Replace(text, "0"));
            var root = document.RootElement;
            data.CurrentLevel = Find(root, CurrentLevel)?.GetInt32() ?? 0;
            data.TotalStars = Find(root, TotalStars)?.GetInt32() ?? 0;
            data.TotalEnemies = Find(root, TotalEnemies)?.GetInt32() ?? 0;
            for (int i = 0; i < LevelIndex.Max; i++)
            {
                data.Levels[i] = Medals.Read(root, i)?.GetInt32() ?? 0;
                data.TimeLevels[i] = TimeMedals.Read(root, i)?.GetInt32() ?? 0;
                data.LeaderboardTimes[i] = FiniteOrNone(Times.Read(root, i)?.GetSingle() ?? 0);
            }

            return data;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    static JsonElement? Find(JsonElement parent, string key) => parent.TryGetProperty(key, out var value) ? value : null;

    static float FiniteOrNone(float seconds) => float.IsFinite(seconds) ? seconds : 0;

    // JSON has no number for these, so writers spell them out, with or without quotes.
    [GeneratedRegex("""(?<="leaderboard_time_\d\d"\s*:\s*)("?)(NaN|-?Infinity)\1""")]
    private static partial Regex SpelledOutTime();

    /// <summary>A nested object with one key for each level.</summary>
    sealed record Group(string Name, string Prefix)
    {
        public JsonObject Write(Func<int, JsonNode?> valueAt)
        {
            var group = new JsonObject();
            for (int i = 0; i < LevelIndex.Max; i++)
            {
                group[Key(i)] = valueAt(i);
            }

            return group;
        }

        public JsonElement? Read(JsonElement root, int index) => Find(root, Name) is { } group ? Find(group, Key(index)) : null;

        string Key(int index) => $"{Prefix}{index + 1:00}";
    }
}
