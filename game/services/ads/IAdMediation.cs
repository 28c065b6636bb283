namespace Kobbler.Game;

/// <summary>The ad mediation network, as far as its initialisation.</summary>
public interface IAdMediation
{
    /// <summary>Raised on the main thread.</summary>
    event Action Initialized;

    void SetConsent(bool given);

    void SetMetadata(string key, string value);

    void SetPauseGame(bool pause);

    void SetTrackNetworkState(bool track);

    void SetManualRewardedLoading(bool manual);

    void SetAdaptersDebug(bool debug);

    void Initialize(string appKey, IReadOnlyList<string> adUnits);
}
