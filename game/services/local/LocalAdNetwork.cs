/*
 * Stands in for an advertising network by appending a line of text to Requests for each call.
 * Initialize and OpenInspector also answer through Later, on a later frame, so callers cannot rely
 * on a result within the call.
 */
namespace Kobbler.Game;

/// <summary>An advertising network that notes what it is asked and shows nothing.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>The calls so far, in order.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>
    /// Null until Configure is called; a further call replaces it. The request line carries only
    /// the content rating, so other settings must be read here.
    /// </summary>
    public AdRequestConfiguration? Configuration { get; private set; }

    public void SetPauseAppInBackground(bool pause) => Requests.Add($"pause in background {pause}");

    public void SetRaiseEventsOnMainThread(bool onMainThread) => Requests.Add($"events on main thread {onMainThread}");

    public void Configure(AdRequestConfiguration configuration)
    {
        Configuration = configuration;
        Requests.Add($"configure {configuration.MaxContentRating}");
    }

    public void SetPartnerConsent(string partner, bool optedIn, string messageVersion) =>
        Requests.Add($"consent {partner} {optedIn} {messageVersion}");

    public void Initialize(Action<IReadOnlyList<(string Name, bool Ready)>> done)
    {
        Requests.Add("initialize");
        // The empty list reports no partner at all, ready or not.
        Later.Do(() => done([]));
    }

    public void OpenInspector(Action<string?> closed)
    {
        Requests.Add("open inspector");
        Later.Do(() => closed("There are no ads to inspect."));
    }
}
