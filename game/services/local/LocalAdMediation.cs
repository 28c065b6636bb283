namespace Kobbler.Game;

/// <summary>A mediation network that notes what it is asked, but for the key, and shows nothing.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    public event Action Initialized = () => { };

    /// <summary>The calls so far, in order.</summary>
    public List<string> Requests { get; } = [];

    public void SetConsent(bool given) => Requests.Add($"consent {given}");

    public void SetMetadata(string key, string value) => Requests.Add($"{key}={value}");

    public void SetPauseGame(bool pause) => Requests.Add($"pause game {pause}");

    public void SetTrackNetworkState(bool track) => Requests.Add($"track network {track}");

    public void SetManualRewardedLoading(bool manual) => Requests.Add($"manual rewarded loading {manual}");

    public void SetAdaptersDebug(bool debug) => Requests.Add($"adapters debug {debug}");

    public void Initialize(string appKey, IReadOnlyList<string> adUnits)
    {
        Requests.Add($"initialize {(appKey.Length > 0 ? "with" : "without")} key: {string.Join(' ', adUnits)}");
        Later.Do(() => Initialized());
    }
}
