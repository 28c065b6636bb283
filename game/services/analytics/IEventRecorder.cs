namespace Kobbler.Game;

/// <summary>The second analytics service, which queues its events. Its parameters are ints, bools, floats and texts.</summary>
public interface IEventRecorder
{
    bool IsInitialized { get; }

    Task Initialize();

    /// <exception cref="ConsentCheckException">The service could not tell.</exception>
    Task<IReadOnlyList<string>> GetRequiredConsents();

    void ProvideOptInConsent(string identifier, bool given);

    void Record(AnalyticsEvent analyticsEvent);

    void Flush();
}
