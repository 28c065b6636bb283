/*
 * Reads a flat set of tuning values and turns expected failures into a status instead of an
 * exception. Fetch picks download or file by the source's prefix, parses the text and wraps the
 * root object. The typed getters then go through Find and give the caller's fallback for a key
 * that is absent or of the wrong kind.
 */
using System.Text.Json;

namespace Kobbler.Game;

/// <summary>A fetched configuration: one JSON object, from a file or an HTTPS address.</summary>
sealed class RemoteConfig(JsonElement values)
{
    /// <summary>
    /// 1,048,576 bytes. A longer download makes HttpClient throw HttpRequestException, which Fetch
    /// reports as Unreachable.
    /// </summary>
    const int MaxBytes = 1 << 20;

    public enum Status
    {
        Success,
        NotConfigured,
        Unreachable,
        BadContent,
    }

    /// <summary>A relative path starts in the data folder. The configuration is null unless the status is success.</summary>
    public static async Task<(Status, RemoteConfig?)> Fetch(string source)
    {
        if (source.Length == 0)
        {
            return (Status.NotConfigured, null);
        }

        try
        {
            string json = source.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
                ? await Download(source)
                : File.ReadAllText(Host.DataPath(source) ?? source);
            var root = JsonElement.Parse(json);
            return root.ValueKind == JsonValueKind.Object ? (Status.Success, new RemoteConfig(root)) : (Status.BadContent, null);
        }
        catch (JsonException)
        {
            return (Status.BadContent, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or HttpRequestException
            or TaskCanceledException or UriFormatException or InvalidOperationException)
        {
            return (Status.Unreachable, null);
        }
    }

    /// <summary>
    /// A fraction such as 2.5, a number beyond the int range and a quoted "5" all give the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        Find(key, JsonValueKind.Number) is { } value && value.TryGetInt32(out int number) ? number : fallback;

    /// <summary>
    /// A number too large for a float, such as 1e999, can parse as infinity, hence the finite
    /// check.
    /// </summary>
    public float GetFloat(string key, float fallback) =>
        Find(key, JsonValueKind.Number) is { } value && value.TryGetSingle(out float number) && float.IsFinite(number)
            ? number
            : fallback;

    public string GetString(string key, string fallback) => Find(key, JsonValueKind.String)?.GetString() ?? fallback;

    static async Task<string> Download(string address)
    {
        using var client = new HttpClient { MaxResponseContentBufferSize = MaxBytes };
        return await client.GetStringAsync(address);
    }

    JsonElement? Find(string key, JsonValueKind kind) =>
        values.TryGetProperty(key, out JsonElement value) && value.ValueKind == kind ? value : null;
}
