/*
 * Passes each event to the event file, stamped with the present UTC time, but only while
 * collection is enabled; events logged before that are dropped, not queued.
 */
namespace Kobbler.Game;

/// <summary>The first analytics service, as a file.</summary>
sealed class LocalEventLogger(EventFile file) : IEventLogger
{
    bool collecting;

    public async Task<ServiceStatus> CheckAndFixDependencies()
    {
        await Wait.Frame;
        return ServiceStatus.Success;
    }

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        if (collecting)
        {
            file.Append(analyticsEvent, Host.Options.UtcNow());
        }
    }
}
