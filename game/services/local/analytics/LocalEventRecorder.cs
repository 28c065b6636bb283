namespace Kobbler.Game;

/// <summary>The second analytics service, as a file. Events that nobody flushes are written after a while.</summary>
sealed class LocalEventRecorder(EventFile file) : IEventRecorder
{
    const float LongestWait = 10;

    readonly Queue<(AnalyticsEvent Event, DateTime Time)> queue = [];

    public bool IsInitialized { get; private set; }

    public async Task Initialize()
    {
        await Wait.Frame;
        IsInitialized = true;
    }

    /// <summary>None: the events stay on the player's own disk.</summary>
    public async Task<IReadOnlyList<string>> GetRequiredConsents()
    {
        await Wait.Frame;
        return [];
    }

    public void ProvideOptInConsent(string identifier, bool given) =>
        Record(new AnalyticsEvent("consentAnswered", ("identifier", identifier), ("given", given)));

    public void Record(AnalyticsEvent analyticsEvent)
    {
        queue.Enqueue((analyticsEvent, Host.Options.UtcNow()));
        Runtime.Launch(FlushLater());
    }

    public void Flush()
    {
        while (queue.TryDequeue(out var recorded))
        {
            file.Append(recorded.Event, recorded.Time);
        }
    }

    async Task FlushLater()
    {
        await Wait.RealSeconds(LongestWait);
        Flush();
    }
}
