namespace Kobbler.Game;

/// <summary>The first analytics service. Its parameters are 64-bit integers, doubles and texts.</summary>
public interface IEventLogger
{
    /// <summary>May complete on any thread.</summary>
    Task<ServiceStatus> CheckAndFixDependencies();

    void SetCollectionEnabled(bool enabled);

    void LogEvent(AnalyticsEvent analyticsEvent);
}
