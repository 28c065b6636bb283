/*
 * Finds the player's country by an HTTPS request and keeps its two-letter code in a static field,
 * which starts as "XX". Request starts LookUp on the instance that OnCreate stored, so the
 * component must be created before Request or RequestCompleted is called. LookUp admits one
 * request at a time, waits for the connection and starts the timer. SendRequest then polls once a
 * frame until an answer or the timeout, and ReadCountry turns the answer into a code or null.
 * DebugLog and DebugError mask the key in what they write.
 */
using System.Text.Json;
using CancellationTokenSource = System.Threading.CancellationTokenSource;

namespace Kobbler.Game;

/// <summary>Asks the host named in the settings for the player's country. Any failure leaves the country as it was.</summary>
public sealed class GeoIP : Component
{
    const float REQUEST_TIMEOUT = 3;
    const string SUCCESS_STATUS = "success";
    const string Undefined = "XX";

    static GeoIP instance = null!;
    static string countryCode = Undefined;

    Timer requestTimer = null!;
    /// <summary>
    /// True from the start of a lookup, through the wait for a connection, until the finally block.
    /// It turns a second lookup away and holds RequestCompleted.
    /// </summary>
    bool requestProcessing;

    public static bool CountryUndefined => countryCode == Undefined;

    public static bool CountryRussia => countryCode == "RU";

    static ServiceSettings Settings => OnlineServices.Current.Settings;

    /// <summary>
    /// Escaped because a key holding "&amp;" or "+" would otherwise change the meaning of the
    /// query.
    /// </summary>
    static string EscapedKey => Uri.EscapeDataString(Settings.CountryKey);

    static string REQUEST_URI => $"https://{Settings.CountryHost}/json/?key={EscapedKey}&fields=status,countryCode";

    public static void Request() => Runtime.Launch(instance.LookUp());

    /// <summary>
    /// Returns at once when no lookup is running, even if none was ever started, and doesn't tell
    /// whether one succeeded. While the device is offline the wait has no limit.
    /// </summary>
    public static async Task RequestCompleted()
    {
        while (instance.requestProcessing)
        {
            await Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        requestTimer = Add<Timer>();
        DebugLocation("undefined", "Initialized as undefined");
    }

    async Task LookUp()
    {
        DebugLog("Request called");
        if (requestProcessing)
        {
            DebugError("Request ignored because previous request is in progress");
            return;
        }

        // Set before the first await, so RequestCompleted waits even when called straight after
        // Request.
        requestProcessing = true;
        try
        {
            if (Internet.IsOff)
            {
                DebugLocation("waiting Internet...", "Waiting for Internet to update");
                await Internet.WaitForInternetSwitchedOn();
            }

            DebugLocation("updating...");
            // Started only after the wait for a connection, so time spent offline doesn't count
            // towards the three seconds.
            requestTimer.Set(REQUEST_TIMEOUT, false);
            await SendRequest();
        }
        finally
        {
            // In the finally block because a flag left set by an exception would refuse later
            // lookups and hold RequestCompleted for good.
            requestTimer.TurnOff();
            requestProcessing = false;
        }
    }

    async Task SendRequest()
    {
        DebugLog("Sending request...");
        double sentAt = Clock.Time;
        using var cancel = new CancellationTokenSource();
        // A malformed address becomes a failed task, so ReadCountry reports it the same way as a
        // network failure.
        var request = Uri.TryCreate(REQUEST_URI, UriKind.Absolute, out var address)
            ? OnlineServices.Current.Network.Get(address, cancel.Token)
            : Task.FromException<string>(new HttpRequestException("The settings name no valid host."));
        while (!request.IsCompleted && requestTimer.isRunning)
        {
            await Wait.Frame;
        }

        // Completion decides, not the timer: an answer that arrives in the frame in which the time
        // runs out still counts.
        if (!request.IsCompleted)
        {
            cancel.Cancel();
            DebugError($"Request timed out with duration more than {REQUEST_TIMEOUT} seconds");
            DebugLocation("failed to update", "Last update timed out");
            return;
        }

        DebugLog($"Request finished in {Clock.Time - sentAt:F3} seconds");
        if (ReadCountry(request) is { } country)
        {
            countryCode = country;
            DebugLocation("updated", "Last update succeed");
        }
        else
        {
            DebugLocation("failed to update", "Last update failed with error");
        }
    }

    /// <summary>
    /// Called only with a completed task, so reading Result doesn't block.
    /// </summary>
    static string? ReadCountry(Task<string> request)
    {
        if (!request.IsCompletedSuccessfully)
        {
            DebugError($"Request failed with error: {request.Exception?.InnerException?.Message}");
            return null;
        }

        DebugLog("Request succeed");
        DebugLog("Download handler is done");
        string text = request.Result;
        DebugLog($"Response RAW data: {text}");
        if (text.Length == 0)
        {
            DebugError("Response data is null or empty");
            return null;
        }

        try
        {
            var data = JsonSerializer.Deserialize<GeoData>(text, JsonSerializerOptions.Web);
            // The length pattern also rejects a missing code: "DE" passes, while null and "DEU"
            // end in the error below.
            if (data is { Status: SUCCESS_STATUS, CountryCode.Length: 2 })
            {
                DebugLog("Raw data converted to Json");
                return data.CountryCode;
            }

            DebugError($"Fail response with status: {data?.Status}");
        }
        catch (JsonException error)
        {
            DebugError($"Response data conversion failed with exception: {error.Message}");
        }

        return null;
    }

    // A server may quote the request in its answer.
    static string WithoutKey(string text) =>
        EscapedKey.Length == 0 ? text : text.Replace(EscapedKey, "***").Replace(Settings.CountryKey, "***");

    static void DebugLog(string text) => SRHelper.DebugLog("GeoIP", "Logs", WithoutKey(text));

    static void DebugError(string text) => SRHelper.DebugLog("GeoIP", "Error Logs", WithoutKey(text));

    static void DebugLocation(string state, string logText = "") =>
        SRHelper.Debug("GeoIP", "Location", $"{countryCode} {state}", logText);

    sealed record GeoData(string? Status, string? CountryCode);
}
