namespace Kobbler.Game;

/// <summary>The advertising network, as far as its initialisation. Completions come on the main thread.</summary>
public interface IAdNetwork
{
    void SetPauseAppInBackground(bool pause);

    void SetRaiseEventsOnMainThread(bool onMainThread);

    void Configure(AdRequestConfiguration configuration);

    void SetPartnerConsent(string partner, bool optedIn, string messageVersion);

    /// <summary>Completes with the state of each of the network's mediation adapters.</summary>
    void Initialize(Action<IReadOnlyList<(string Name, bool Ready)>> done);

    /// <summary>Completes, when the inspector closes, with its error or null.</summary>
    void OpenInspector(Action<string?> closed);
}
